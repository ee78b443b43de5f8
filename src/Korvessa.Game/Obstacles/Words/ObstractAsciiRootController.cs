using Korvessa.Engine.Particles;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Obstacles.Layouts;
using static Korvessa.Game.Foundation.SystemConst;

namespace Korvessa.Game.Obstacles.Words;

/// <summary>A word of solid letters across the player's floor, to be slid under. They settle just before the display point.</summary>
public sealed class ObstractAsciiRootController() : ObstractEventController<ObstacleAsciiSetting>("ASCII", OBST_ASCII_EVENID_HEAD)
{
    private const int LayOutLevel = 2;

    /// <summary>How far before the display point the letters settle.</summary>
    private const float SettleDistance = 5;

    private readonly List<SceneObject> AsciiParSysObjList = [];

    private AsciiAnimControl AsciiAnim => field ??= Owner.Add(new AsciiAnimControl());

    protected override ObstacleAsciiSetting ReadSetting(GameDataBase gameDB, string head) => new(
        gameDB.GetStringValue(head + "AsciiWord"),
        gameDB.GetStringValue(head + "AnimKind").ToUpperInvariant() switch
        {
            "LEFT" => AsciiAnimKind.LeftTrain,
            "RIGHT" => AsciiAnimKind.RightTrain,
            "POPUP" => AsciiAnimKind.PopUp,
            "HIGHJUMP" => AsciiAnimKind.HighJump,
            _ => AsciiAnimKind.Train,
        },
        gameDB.GetFloatValue(head + "AnimTime", 1),
        gameDB.GetBoolValue(head + "isParticle"),
        gameDB.GetFloatValue(head + "ParticleTime", 0));

    /// <summary>A letter's shape is cut when it is first built. Building each one now keeps that out of the ride.</summary>
    protected override void OnSetUp()
    {
        foreach (var template in Settings.Values.SelectMany(setting => AsciiAnimControl.TemplatesOf(setting.AsciiWord)).Distinct())
        {
            template.Build();
        }
    }

    protected override void OnAppear()
    {
        var setting = Setting;
        AsciiAnim.Setting_AsciiLetter(setting.AsciiWord, setting.AnimKind, Appearance.Floor, Owner.Get<ObstractMarkers>().Pillar);
        foreach (var (letter, _) in AsciiAnim.DispAsciiObjList)
        {
            Identify(letter.Add(new ObstacleCommonInfomation()));
        }

        Launch(BeforeDisplayPoint(SettleDistance), LayOutLevel);
        var animInterval = Appearance.BeatMotoinTime - setting.AnimTime;
        StartRoutine(EntrancePrc(animInterval, setting.AnimTime));
        if (setting.isParticle)
        {
            StartRoutine(ParticlePrc(animInterval - setting.ParticleTime, setting.ParticleTime));
        }
    }

    protected override void OnFreeze() => ClearParticles();

    protected override void OnReset()
    {
        ClearParticles();
        AsciiAnim.AsciiObjectClear();
    }

    private IEnumerator<Wait> EntrancePrc(float animInterval, float animTime)
    {
        yield return Wait.RealSeconds(animInterval);
        AsciiAnim.AsciiAnim_Play(animTime);
    }

    /// <summary>The sparks stand still, where the letters will be when they have settled.</summary>
    private IEnumerator<Wait> ParticlePrc(float particleInterval, float particleTime)
    {
        yield return Wait.RealSeconds(particleInterval);
        var template = ObstractSettingInfomation.LoadTemplate(OBST_PREFAB_OBJECT_PARTICLE_PATH, ObstMangaer.Ascii_ParticleName);
        foreach (var (letter, position) in AsciiAnim.DispAsciiObjList)
        {
            var sparks = template.Spawn(ObstMangaer.SpawnParent);
            sparks.Transform.LocalPosition = position with { Z = ObstMangaer.TextDispPoint.Z + SettleDistance };
            sparks.Transform.LocalRotation = letter.Transform.LocalRotation;
            sparks.FindBelow<ParticleEmitter>().First().Play();
            AsciiParSysObjList.Add(sparks);
        }

        yield return Wait.RealSeconds(particleTime);
        ClearParticles();
    }

    private void ClearParticles()
    {
        AsciiParSysObjList.ForEach(static sparks => sparks.Destroy());
        AsciiParSysObjList.Clear();
    }
}
