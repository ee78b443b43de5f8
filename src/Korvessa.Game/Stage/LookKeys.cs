using Korvessa.Engine.Resources;
using Korvessa.Game.Foundation;

namespace Korvessa.Game.Stage;

/// <summary>The keys under which a stage's table names its look. Stage names are in upper case.</summary>
public static class LookKeys
{
    public static string Floor(string stage, bool isBSide, bool isVertical, bool isBase) =>
        $"STAGE.{stage}.FLOOR.{Side(isBSide)}.{Lie(isVertical)}.{(isBase ? "BaseMaterial" : "TransMaterial")}";

    public static string Sky(string stage, bool isBSide) => $"STAGE.{stage}.SKYBOX.{Side(isBSide)}.SkyImage";

    public static string Rim(string stage, bool isBSide) => $"STAGE.{stage}.RIMCUBE.{Side(isBSide)}.ColorNo";

    /// <summary>The material of the particles from which the tube is built and into which it falls apart.</summary>
    public static string Particle(string stage, bool isVertical) => $"STAGE.{stage}.FLOOR.PARTICLE.{Lie(isVertical)}.Material";

    /// <summary>The material that the start area's tiles turn into.</summary>
    public static string Tile(string stage) => $"STAGE.{stage}.FLOOR.PARTICLE.FLOOR.Material";

    /// <summary>The resource that a key names within a folder; null when the key or the resource is missing.</summary>
    internal static T? Find<T>(string folder, string key)
        where T : class => ResourceCatalog.Current.Find<T>(folder + GameDataBase.Instance.GetStringValue(key));

    private static string Side(bool isBSide) => isBSide ? "SIDE_B" : "SIDE_A";

    private static string Lie(bool isVertical) => isVertical ? "VERTICAL" : "HORIZON";
}
