namespace Korvessa.Desktop.Rendering;

/// <summary>One draw: a run of <see cref="ModelQueue.Instances"/> that are all of one kind.</summary>
internal readonly record struct ModelBatch(ModelKind Kind, int First, int Count);
