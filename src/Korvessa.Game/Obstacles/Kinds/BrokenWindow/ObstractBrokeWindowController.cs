using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Obstacles.Kinds;

/// <summary>A window of tiles across the whole tube. On each floor one tile, chosen anew each time, breaks before it arrives.</summary>
public sealed class ObstractBrokeWindowController : ObstractKindController
{
    /// <summary>Seconds from the break to the window's arrival at the display point.</summary>
    private const float TILE_MOTION_TIME = 2;

    /// <summary>The solid tiles: one for each slot that does not break.</summary>
    public required IReadOnlyList<SceneObject> NormalTileList { get; init; }

    /// <summary>Up, down, right, left.</summary>
    public required IReadOnlyList<ObstractBrokeTileController> BrokeTileCtlList { get; init; }

    /// <summary>The local positions of each side's slots, in the order of the breakable tiles.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector3>> PointLists { get; init; }

    protected override void OnAppear()
    {
        SettingTilePosition();
        Start_BrokenWindowController();
    }

    private void Start_BrokenWindowController()
    {
        StartRoutine(Timer_TileBrokenPrc(WaitBefore(TILE_MOTION_TIME)));
        Launch(BeforeDisplayPoint(), layOutLevel: 4);
    }

    private void SettingTilePosition()
    {
        var solid = 0;
        foreach (var (breakable, slots) in BrokeTileCtlList.Zip(PointLists))
        {
            var chosen = Rng.Range(0, slots.Count);
            for (var slot = 0; slot < slots.Count; slot++)
            {
                var tile = slot == chosen ? breakable.Owner : NormalTileList[solid++ % NormalTileList.Count];
                tile.Transform.LocalPosition = slots[slot];
                tile.SetActive(true);
            }
        }
    }

    private IEnumerator<Wait> Timer_TileBrokenPrc(float delayTime)
    {
        yield return Wait.RealSeconds(delayTime);
        Play_BrokenWindow();
    }

    private void Play_BrokenWindow()
    {
        foreach (var tile in BrokeTileCtlList)
        {
            tile.Play_BrokenAnim();
        }
    }
}
