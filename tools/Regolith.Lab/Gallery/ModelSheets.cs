/*
 * Poses static models one at a time in the studio and yields three finished contact sheets. Draw
 * picks the models, and AddAll stands each one on the spot, paints it and shoots it before asking
 * for the next. The lists of races, buildings and skills also feed IconSheet, and PaintLivery also
 * serves UnitSheets, so a change to them shows there as well.
 */
using Regolith.Content.Balance;
using Regolith.Content.Modelling;
using Regolith.Content.Models.Buildings;
using Regolith.Content.Models.Scenery;
using Regolith.Content.Models.Skills;

namespace Regolith.Lab.Gallery;

/// <summary>Everything that stands still: buildings and walls, map objects, and the god's weapons.</summary>
internal static class ModelSheets
{
    private const int CellSize = 200;
    private const int Columns = 8;
    private const float Heading = 205;
    private const float Tilt = 32;

    public static IEnumerable<Race> Builders => Enum.GetValues<Race>().Except([Race.neutral]);

    public static IEnumerable<BuildingType> Buildings =>
        Enum.GetValues<BuildingType>().Except([BuildingType.turretBuilding]);

    public static IEnumerable<GodSkillName> Skills =>
        Enum.GetValues<GodSkillName>().Except([GodSkillName.none, GodSkillName.waterBomb]);

    public static IEnumerable<ContactSheet> Draw(Studio studio)
    {
        var buildings = new ContactSheet("buildings", CellSize, Columns);
        foreach (var race in Builders)
        {
            // The plain wall type is dropped because walls come in shapes: each WallType has a
            // model of its own, added after the buildings.
            var models = Buildings
                .Except([BuildingType.wall])
                .Select(type => BuildingModels.Of(race, type))
                .Concat(Enum.GetValues<WallType>().Select(shape => BuildingModels.Of(race, shape)));
            // The race's number picks its colour, so race 1 is shown in the second colour of its
            // list. The list must therefore be longer than that number.
            AddAll(studio, buildings, models, FactionColours.Of(race)[(int)race]);
        }
        yield return buildings;

        var scenery = new ContactSheet("map-objects", CellSize, Columns);
        var youngTrees = TreeModels.Species.SelectMany(species => new[] { species.Sapling, species.Young });
        AddAll(
            studio,
            scenery,
            youngTrees.Concat(Roster.Scenery.SelectMany(SceneryModels.VariantsOf)),
            FactionName.Neutral
        );
        yield return scenery;

        var skills = new ContactSheet("skills", CellSize, Columns);
        AddAll(studio, skills, Skills.Select(SkillModels.Of), FactionName.Neutral);
        yield return skills;
    }

    /// <summary>Colours the faction's share of every mesh under an object.</summary>
    public static void PaintLivery(this SceneObject subject, Color paint)
    {
        foreach (var renderer in subject.GetAllInChildren<MeshRenderer>())
        {
            // Finds just the first matching material of a mesh. A mesh without one gives -1 and
            // keeps its colours.
            var index = Array.FindIndex(renderer.Materials, material => material.Name.Contains("factionMaterial"));
            if (index >= 0)
                renderer.SetColor(index, paint);
        }
    }

    private static void AddAll(Studio studio, ContactSheet sheet, IEnumerable<Model> models, FactionName colour)
    {
        foreach (var model in models)
        {
            // NextSubject destroys the model before it, so a picture must be taken within the same
            // turn of the loop.
            var (subject, mesh) = (studio.NextSubject(Heading), model.Mesh);
            model.Dress(subject);
            subject.PaintLivery(FactionColours.Paint(colour));

            // What falls from the sky is modelled around its middle, and would be half buried.
            if (mesh.Center.Y < mesh.Size.Y / 4)
                subject.Transform.Position += Vector3.Up * (mesh.Size.Y / 2 - mesh.Center.Y);
            // The centre is converted after the lift, so the camera follows a raised model: one 4
            // high and centred on 0 has gone up by 2 and now touches the ground. A span of 2.1
            // radii leaves a rim of 5% around the diameter.
            sheet.Add(
                model.Name,
                studio.Shoot(CellSize, subject.Transform.ToWorld(mesh.Center), mesh.Radius * 2.1f, Tilt)
            );
        }
    }
}
