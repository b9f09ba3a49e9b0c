/*
 * Yields two contact sheets per race: its units in each faction colour, and its units in each
 * animation clip. Pose builds a unit on the studio's spot and waits until it can be shown;
 * Portrait then shoots it. The studio holds one subject at a time, so a body is of use only until
 * the next call of Pose.
 */
using Regolith.Content.Balance;
using Regolith.Content.Models.Units;
using Regolith.Content.Templates;

namespace Regolith.Lab.Gallery;

/// <summary>Every unit in its colours and in each of its clips, played from its baked animation.</summary>
internal static class UnitSheets
{
    private const int CellSize = 150;
    private const float Heading = 140;
    private const float Tilt = 24;

    private static readonly float[] ClipMoments = [.15f, .55f];

    public static IEnumerable<ContactSheet> Draw(Studio studio)
    {
        foreach (var race in Enum.GetValues<Race>())
        {
            var kinds = UnitTemplates.Of(race).Select(template => template.Prototype.unitName).ToList();
            yield return Colours(studio, race, kinds);
            yield return Clips(studio, race, kinds);
        }
    }

    private static ContactSheet Colours(Studio studio, Race race, List<UnitName> kinds)
    {
        // One column per unit, so each row is one colour.
        var sheet = new ContactSheet($"units-{race}", CellSize, kinds.Count);
        foreach (var colour in FactionColours.Of(race))
        foreach (var kind in kinds)
            sheet.Add($"{kind}", Portrait(studio, Pose(studio, kind, colour)));
        return sheet;
    }

    private static ContactSheet Clips(Studio studio, Race race, List<UnitName> kinds)
    {
        // Each clip takes two cells, one per moment. An even number of columns keeps the pair in
        // one row, seven clips to a row.
        var sheet = new ContactSheet($"clips-{race}", CellSize, columns: 14);
        foreach (var kind in kinds)
        {
            var body = Pose(studio, kind, FactionColours.Of(race)[0]);
            foreach (var clip in UnitModels.Of(kind).Design.Clips)
            foreach (var moment in ClipMoments)
            {
                body.Troupe.PlayAnimation(clip.Name);
                body.Troupe.SetAnimationTime(moment);
                // Only the first moment carries a caption; the blank one marks the same clip
                // further on.
                sheet.Add(moment == ClipMoments[0] ? $"{kind} {clip.Name}" : "", Portrait(studio, body));
            }
        }
        return sheet;
    }

    private static UnitBody Pose(Studio studio, UnitName kind, FactionName colour)
    {
        var paint = FactionColours.Paint(colour);
        var subject = studio.NextSubject(Heading);
        // Filled in by the callback below, which returns only the troupe to the template. The
        // callback must have run before the body is used.
        UnitBody body = default;
        Template.Of($"{kind}", root => (body = UnitModels.Build(kind, root)).Troupe).Instantiate(subject.Transform);
        body.Troupe.OwnColor = paint;
        body.HoldWeapon();
        subject.PaintLivery(paint);
        studio.WaitUntil(body.Troupe.IsReady);
        studio.Wait(Time.LongestStep);
        return body;
    }

    /// <summary>
    /// Aims at half the body's height. A body of size 1 by 2 by 2 has a diagonal of 3 and gets a
    /// span of 3.75 units; the fixed part gives small units some air.
    /// </summary>
    private static Texture Portrait(Studio studio, UnitBody body) =>
        studio.Shoot(CellSize, studio.Spot + Vector3.Up * body.Size.Y / 2, body.Size.Length() * 1.15f + .3f, Tilt);
}
