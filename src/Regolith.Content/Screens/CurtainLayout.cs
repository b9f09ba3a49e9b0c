/*
 * Stacks the loading screen on a canvas of its own: a picture that covers it, the logo above the
 * middle, and a column below with a bar and a caption. The returned UIBlinds sits on the picture's
 * object and is handed that bar and caption to update.
 */
using Regolith.Content.Interface;

namespace Regolith.Content.Screens;

/// <summary>The loading curtain: the title in a night sky, over a bar.</summary>
internal static class CurtainLayout
{
    public static UIBlinds Build(Scene scene)
    {
        var curtain = Ui.Canvas(scene, "Curtain", CanvasOrder.Curtain)
            .Child("Blinds")
            .Stretched()
            .Backed(StoryPictures.Curtain);
        curtain.Owner.Get<Image>()!.Fit = ImageFit.Cover;
        curtain.Icon(Logo.Sprite).Sized(480, 120).At(Anchor.Center, 0, 70);

        var progress = curtain.Column(10).At(Anchor.Center, 0, -50).Wide(420).Fitted(width: false);
        return curtain.Owner.Add(
            new UIBlinds
            {
                loadingSlider = progress.Bar(Theme.Accent, 18),
                loadingText = progress.Caption().Shadowed().Tall(24),
            }
        );
    }
}
