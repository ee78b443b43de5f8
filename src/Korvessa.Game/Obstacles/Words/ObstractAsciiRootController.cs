/*
 * Runs one appearance of a solid-letter word, from building it to clearing it away. OnAppear
 * builds the hidden letters, works out the waits from the beat time, launches the root far enough
 * off for them, and starts one routine for the entrance and, if the setting asks, another for the
 * sparks. The letters ride under the root, while the sparks are spawned elsewhere and tracked in a
 * list. Freezing clears only the sparks; a reset clears the letters too, which has to happen
 * before the next word is built.
 */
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
    /// <summary>
    /// Handed to Launch as the worth of a pass, and the same however long the word is.
    /// </summary>
    private const int LayOutLevel = 2;

    /// <summary>How far before the display point the letters settle.</summary>
    private const float SettleDistance = 5;

    private readonly List<SceneObject> AsciiParSysObjList = [];

    public override ObstractRootSpecified mySpecified => ObstractRootSpecified.Ascii;

    /// <summary>
    /// Added on first use and then kept, so one control serves every appearance and must be emptied
    /// between them.
    /// </summary>
    private AsciiAnimControl AsciiAnim => field ??= Owner.Add(new AsciiAnimControl());

    /// <summary>
    /// The kind is matched without regard to case, and any name not listed here gives Train.
    /// </summary>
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

    protected override void OnSetUp() => Init_ObstractRoot_Ascii();

    protected override void OnAppear()
    {
        var setting = Setting_DispAsciiInf(Setting);
        Rady_ObstractAscii_RootMove(setting);
        AsciiRootMoveOn(setting);
    }

    protected override void OnFreeze() => ClearParticles();

    protected override void OnReset() => OnContinueGame_AsciiRoot();

    /// <summary>A letter's shape is cut when it is first built. Building each one now keeps that out of the ride.</summary>
    private void Init_ObstractRoot_Ascii()
    {
        // Words share letters, so Distinct builds each template once for all the settings
        // together.
        foreach (var template in Settings.Values.SelectMany(setting => AsciiAnimControl.TemplatesOf(setting.AsciiWord)).Distinct())
        {
            template.Build();
        }
    }

    /// <summary>Builds the word.</summary>
    /// <returns>The setting, with the waits that fit it into this appearance.</returns>
    private ObstacleAsciiSetting Setting_DispAsciiInf(ObstacleAsciiSetting asciiInf)
    {
        // Letters are placed by how many the control already holds, so any left from an earlier
        // word would push these out of line.
        AsciiAnim.Setting_AsciiLetter(asciiInf.AsciiWord, asciiInf.AnimKind, Appearance.Floor, Owner.Get<ObstractMarkers>().Pillar);
        // Counted back from the beat time: with 3 seconds of travel, an AnimTime of 1 and a
        // ParticleTime of 0.5, the entrance starts at 2 and the sparks at 1.5, ending as the
        // letters set off. The copy leaves the stored setting free of waits that hold for this
        // tempo only.
        var animInterval = Appearance.BeatMotoinTime - asciiInf.AnimTime;
        return asciiInf with { AnimInterval = animInterval, particleInterval = animInterval - asciiInf.ParticleTime };
    }

    private void Rady_ObstractAscii_RootMove(ObstacleAsciiSetting setting)
    {
        // With those numbers GetApperTime gives 3, so at 20 units a second the root starts 5 + 60
        // = 65 units beyond the display point and has 5 left when the time is up.
        Launch(ObstMangaer.TextDispPoint + Vector3.UnitZ * (SettleDistance + Appearance.Speed * setting.GetApperTime()), LayOutLevel);
        foreach (var (letter, _) in AsciiAnim.DispAsciiObjList)
        {
            // The letters are new at each appearance, so each needs its own record every time.
            Identify(letter.Add(new ObstacleCommonInfomation()));
        }
    }

    private void AsciiRootMoveOn(ObstacleAsciiSetting setting)
    {
        StartRoutine(EntrancePrc(setting.AnimInterval, setting.AnimTime));
        if (setting.isParticle)
        {
            StartRoutine(ParticlePrc(setting.particleInterval, setting.ParticleTime));
        }
    }

    private void OnContinueGame_AsciiRoot()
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
            // Only x and y come from the letter. The fixed z replaces the letter's own, so the
            // stagger of a train does not show in its sparks.
            sparks.Transform.LocalPosition = position with { Z = ObstMangaer.TextDispPoint.Z + SettleDistance };
            // Already final while the letter is hidden, since the entrance changes only position
            // and scale.
            sparks.Transform.LocalRotation = letter.Transform.LocalRotation;
            // The template must hold an emitter below its top object, or First throws.
            sparks.FindBelow<ParticleEmitter>().First().Play();
            AsciiParSysObjList.Add(sparks);
        }

        yield return Wait.RealSeconds(particleTime);
        ClearParticles();
    }

    private void ClearParticles()
    {
        // Reached from the end of the routine, a freeze and a reset. Emptying the list keeps a
        // later call from destroying the same sparks again.
        AsciiParSysObjList.ForEach(static sparks => sparks.Destroy());
        AsciiParSysObjList.Clear();
    }
}
