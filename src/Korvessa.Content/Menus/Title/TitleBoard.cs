/*
 * Builds a four-sided drum with a text on each long face, together with the controller that is
 * given both. The drum sits inside an outer board object, so the title's opening can turn the
 * board while the message controller has the drum to itself.
 */
using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Game.Menus.Title;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Menus.Title;

/// <summary>The turning board: a square drum with a text on each face, in wall units.</summary>
internal static class TitleBoard
{
    private const float Length = 380;
    private const float Side = 62;

    private static readonly Mesh Drum = Meshes.Box(Length, Side, Side);
    private static readonly Material Skin =
        new() { Color = Palette.Navy, Glow = 0.75f, EdgeColor = Palette.Accent * 0.8f, EdgeWidth = 1.2f };

    public static SceneObject Build(out TitleMessageBoardController controller)
    {
        WorldText[] faces = [.. Enumerable.Range(0, 4).Select(_ => Face())];
        // Face 1 is set back by 90 degrees, so turning the drum by 90 brings it to the front. Each
        // text stands at -32, one unit clear of the drum's side at -31, which would otherwise
        // cover it.
        var drum = Group("Drum").With(new Model(Drum, Skin)).With(faces.Select((face, index) =>
            Group("Face").Turned(-90 * index, 0, 0).With(new SceneObject("Text") { Position = new(0, 0, -Side / 2 - 1) }.With(face))));
        controller = new TitleMessageBoardController { MessageTextMeshList = faces, MessageBoardObj = drum, rotInterval = 3 };
        // Half a side of depth brings the drum's front to z 0.
        return new SceneObject("Board") { Position = new(-358, 36, Side / 2) }.With(drum);
    }

    private static WorldText Face() =>
        new("", TextStyles.Title.In(Color.Hex(0xDFF4FF)) with { Size = 27 }) { Width = Length - 40, Height = Side - 12 };
}
