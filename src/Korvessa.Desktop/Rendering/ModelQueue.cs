/*
 * Builds the list of draws for a frame. Gather makes an instance of each shown model and each
 * particle of a visible mesh emitter, drops those out of view, and notes for the rest an entry
 * with its sort keys, the number of its kind and the index of its instance. Arrange sorts the
 * entries, copies the instances into that order, and closes a batch wherever the kind changes. The
 * lists are reused, so the spans handed out hold only until the next Gather.
 */
using System.Runtime.InteropServices;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Engine.Particles;

namespace Korvessa.Desktop.Rendering;

/// <summary>Gathers the meshes that the camera can see, and puts them in the order and the batches in which they are drawn.</summary>
internal sealed class ModelQueue
{
    /// <summary>
    /// Maps a kind to its index in kinds, so that entries can sort and compare by a plain number.
    /// The two are cleared and filled together.
    /// </summary>
    private readonly Dictionary<ModelKind, int> kindNumbers = [];
    private readonly List<ModelKind> kinds = [];
    private readonly List<ModelInstance> gathered = [];
    private readonly List<Entry> entries = [];
    private readonly List<ModelInstance> ordered = [];
    private readonly List<ModelBatch> batches = [];
    /// <summary>
    /// One shared object, so that emitters with the same mesh and no material give equal kinds and
    /// can share a draw.
    /// </summary>
    private readonly Material plainLight = Material.Light(Color.White);

    public ReadOnlySpan<ModelInstance> Instances => CollectionsMarshal.AsSpan(ordered);

    /// <summary>The solid batches first, then the transparent ones.</summary>
    public ReadOnlySpan<ModelBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Judges the material alone. Add also asks for full alpha before it treats an instance as
    /// solid.
    /// </summary>
    public static bool CanBeSolid(Material material) => material is { Blend: BlendMode.Opaque, IsHologram: false };

    /// <summary>What a visual is drawn with, if it is drawn as a mesh.</summary>
    public (Mesh? Mesh, Material? Material) LookOf(Visual visual) => visual switch
    {
        Model model => (model.Mesh, model.Material),
        ParticleEmitter emitter => (emitter.Mesh, emitter.Material ?? plainLight),
        _ => default,
    };

    public void Gather(Picture picture, in WorldView view)
    {
        kindNumbers.Clear();
        kinds.Clear();
        gathered.Clear();
        entries.Clear();
        foreach (var visual in picture.Visuals)
        {
            if (visual is Model { IsShown: true, Material: { } material } model)
            {
                // Opacity goes into the alpha, so a model that starts to fade leaves the solid
                // batches by itself.
                var tint = model.Tint with { A = model.Tint.A * model.Opacity };
                Add(view, model.Mesh, material, model.Transform.WorldMatrix, tint, model.Glow);
            }
            else if (visual is ParticleEmitter { IsVisible: true, Mesh: { } mesh, Particles.IsEmpty: false } emitter)
            {
                AddParticles(view, mesh, emitter);
            }
        }

        Arrange();
    }

    private void AddParticles(in WorldView view, Mesh mesh, ParticleEmitter emitter)
    {
        var space = emitter.IsLocal ? emitter.Transform.WorldMatrix : Matrix4x4.Identity;
        // The world matrix of a local emitter already holds its rotation. Otherwise positions are
        // in the world, and only the mesh is turned with the emitter. Using both would turn it
        // twice.
        var facing = emitter.IsLocal ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(emitter.Transform.Rotation);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var turn = Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
            var placement = Matrix4x4.CreateScale(emitter.SizeOf(particle)) * turn * facing;
            // Set after the product, so that the scale and the turns act about the particle's own
            // centre and do not move it.
            placement.Translation = particle.Position;
            Add(view, mesh, emitter.Material ?? plainLight, placement * space, emitter.ColorOf(particle), 0);
        }
    }

    private void Add(in WorldView view, Mesh mesh, Material material, in Matrix4x4 matrix, Color tint, float glow)
    {
        var bounds = mesh.Bounds.Transformed(matrix);
        if (mesh.Indices.IsEmpty || !view.CanSee(bounds, material))
        {
            return;
        }

        var instance = new ModelInstance(matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3(), matrix.Translation, tint, glow);
        // The sign of the triple product tells the handedness. A scale of (-1, 1, 1) gives X × Y =
        // (0, 0, -1), and its dot with Z is -1, so it is mirrored.
        var isMirrored = Vector3.Dot(Vector3.Cross(instance.X, instance.Y), instance.Z) < 0;
        var isSolid = CanBeSolid(material) && tint.A * material.Color.A >= 1;
        var kind = new ModelKind(mesh, material, isSolid, isMirrored);
        if (!kindNumbers.TryGetValue(kind, out var number))
        {
            kindNumbers[kind] = number = kinds.Count;
            kinds.Add(kind);
        }

        // Only what covers its background needs sorting. Added light comes after it, as though it were nearest.
        var isSorted = !isSolid && material.Blend != BlendMode.Additive;
        var depth = Vector3.Dot(bounds.Centre - view.Eye, view.Forward);
        // Solids share the lowest order and one nearness, so they group by kind. Sorted ones go
        // farthest first: depth 10 becomes -10 and precedes depth 2 at -2. Added light takes the
        // largest value, and so follows the sorted ones of its order and groups by kind.
        entries.Add(new Entry(isSolid ? int.MinValue : material.Order, isSorted ? -depth : float.MaxValue, number, depth, gathered.Count));
        gathered.Add(instance);
    }

    private void Arrange()
    {
        ordered.Clear();
        batches.Clear();
        entries.Sort();
        var first = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            ordered.Add(gathered[entries[i].Instance]);
            // Kinds 0, 0, 1 give a batch of two from 0 and a batch of one from 2. A kind can have
            // several batches when sorting by depth puts others between its copies.
            if (i + 1 == entries.Count || entries[i + 1].Kind != entries[i].Kind)
            {
                batches.Add(new ModelBatch(kinds[entries[i].Kind], first, i + 1 - first));
                first = i + 1;
            }
        }
    }

    /// <param name="Depth">Within a draw the near copies go first, and spare the pixels of those they hide.</param>
    private readonly record struct Entry(int Order, float Nearness, int Kind, float Depth, int Instance) : IComparable<Entry>
    {
        /// <summary>
        /// Keys count from left to right. The instance index comes last and differs for each entry,
        /// so ties fall in the order of gathering, though List.Sort is not stable.
        /// </summary>
        public int CompareTo(Entry other) =>
            (Order, Nearness, Kind, Depth, Instance).CompareTo((other.Order, other.Nearness, other.Kind, other.Depth, other.Instance));
    }
}
