using Korvessa.Content.Interface.Kit;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Display;
using static Korvessa.Content.Interface.Kit.Widgets;

namespace Korvessa.Content.Run.Display;

/// <summary>The tab for status lines, with its prism of four faces.</summary>
internal static class MessageTab
{
    private const float Width = 292;
    private const float Height = 92;
    private const float FaceHeight = 62;
    private const int Faces = 4;

    /// <summary>How far the prism moves up to make room for a Japanese line.</summary>
    private const float Lift = 14;

    private const float LiftRate = 18;

    public static SceneObject Build()
    {
        var style = TextStyles.Title.Sized(26);
        var faces = Enumerable.Range(0, Faces).Select(_ => new Label("", style) { Width = Width - 40, Height = FaceHeight }).ToArray();
        var japanese = new Label("", TextStyles.Japanese.Sized(16)) { Width = Width - 36 };

        var prism = Group("Prism");
        var axle = Group("Axle").With(faces.Select(face => At(0, 0, face))).With(new Ambient((self, _) =>
        {
            var height = japanese.Text.Length > 0 ? Lift : 2;
            self.MovedTo(0, float.Lerp(self.Transform.LocalPosition.Y, height, LiftRate * Time.RealDelta));
            Roll(faces, prism.Transform.LocalEuler.Z);
        }));
        var tab = Group("Tab").With(Panel(Width, Height, opacity: 0.8f), prism, axle, At(-4, -21, japanese));
        return Group("Messages").With(tab).With(new EventMessageController
        {
            MessageTextMeshList = faces,
            JapaneseTextMesh = japanese,
            MessageTab = tab,
            MessageRootObj = prism,
        });
    }

    /// <summary>A canvas has no depth to turn a solid in, so each face is put where the prism's angle would have it.</summary>
    private static void Roll(Label[] faces, float angle)
    {
        for (var i = 0; i < faces.Length; i++)
        {
            var tilt = angle - 360f * i / faces.Length;
            faces[i].Owner.MovedTo(0, float.SinPi(tilt / 180) * FaceHeight / 2).Turned(tilt, 0, 0);
        }
    }
}
