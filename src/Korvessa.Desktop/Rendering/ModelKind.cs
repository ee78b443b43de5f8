using Korvessa.Engine.Graphics;

namespace Korvessa.Desktop.Rendering;

/// <summary>What the models in one draw must have in common.</summary>
internal readonly record struct ModelKind(Mesh Mesh, Material Material, bool IsSolid, bool IsMirrored);
