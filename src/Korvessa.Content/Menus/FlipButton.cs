using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Menus;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus;

/// <summary>A dark plate that turns like a box to show a bright one. Its object carries the <see cref="MenuButtonController"/>.</summary>
internal static class FlipButton
{
    /// <param name="light">The colour of its lit edge and of its selected face.</param>
    public static SceneObject Build(string caption, string japanese, float width, float height, Color light)
    {
        var dark = Panel(width, height, light, opacity: 0.95f)
            .With(ButtonCaption(caption, japanese, width, height, Color.White, Palette.Muted));
        var bright = BrightPlate(width, height, light)
            .With(ButtonCaption(caption, japanese, width, height, Palette.Ink, Palette.Navy));

        // The beam runs from half its width left of its parent to half its width right: out of the mask, then into it.
        var beam = At(-width / 2, 0, new Plate(width - 2, 2) { Color = Color.Clear, EndColor = light });
        var beamWindow = At(-(height / 2 + 5) * Slant, -height / 2 - 5, new Mask(width, 6)).With(Group("Track", -width / 2).With(beam));

        var flip = new MenuButtonController
        {
            SelectTextObj = bright.MovedTo(-width / 2, 0).Turned(0, 90, 0),
            NotSelectTextObj = dark,
            BeamLineObj = beam,
            textWidth = width,
            beamWidth = width,
        };
        return Pressable(caption, width, height, flip.Click_Button, dark, bright, beamWindow).With(flip);
    }
}
