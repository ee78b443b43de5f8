using Korvessa.Engine.Scenes;

namespace Korvessa.TestScenes.Pieces;

/// <summary>Does nothing, whatever its name says: an object that carries it stays.</summary>
public sealed class PEDestoryTimed : Component;
