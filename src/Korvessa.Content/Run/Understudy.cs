using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;

namespace Korvessa.Content.Run;

/// <summary>Stands, unseen, for a look that only turns up in mid-run, so that <see cref="IShell.Rehearse"/> finds it.</summary>
internal static class Understudy
{
    public static SceneObject For(Mesh mesh, Material material) =>
        new SceneObject("Understudy").With(new Model(mesh, material) { IsVisible = false });
}
