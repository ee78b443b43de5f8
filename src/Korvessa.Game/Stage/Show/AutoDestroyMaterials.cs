using Korvessa.Engine.Graphics;
using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;

namespace Korvessa.Game.Stage.Show;

/// <summary>Has a tree of objects let go of its materials when it is destroyed, even if something still refers to the objects.</summary>
public sealed class AutoDestroyMaterials : Component
{
    /// <summary>Placed by hand, rather than by another of its kind above it.</summary>
    public bool IsRoot { get; private init; } = true;

    protected override void OnStart()
    {
        if (IsRoot)
        {
            foreach (var visual in Owner.FindBelow<Visual>().Where(visual => visual is Model or ParticleEmitter).ToList())
            {
                visual.Owner.Add(new AutoDestroyMaterials { IsRoot = false });
            }
        }
    }

    protected override void OnDestroy()
    {
        Owner.Find<Model>()?.Material = null;
        Owner.Find<ParticleEmitter>()?.Material = null;
    }
}
