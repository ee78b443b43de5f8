/*
 * Runs the credits as two routines. StartUp builds the shuffled queue, sets up the music, readies
 * the title scene, then starts Play_PanelAnim and waits for isPlayOn to turn false. Play_PanelAnim
 * takes up to two entries from the queue each round and clears the flag once the song has stopped.
 * The back button stops the tweens and that routine and clears the same flag after a delay, so
 * both ways out run through the closing steps at the end of StartUp.
 */
using Korvessa.Engine.Maths;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Engine.Tweens;
using Korvessa.Engine.Ui;
using Korvessa.Game.Foundation;
using Korvessa.Game.Run;

namespace Korvessa.Game.Interface.Story;

/// <summary>Shows the credits two at a time, in random order, for as long as the credit song plays, and returns to the title.</summary>
public sealed class CreditSceneManager : Component
{
    private const string BGM_MAINSONG = "Credit";
    private const string KeyPrefix = "SYSTEM.MUSICINF.";

    // These songs are new arrangements of others, and are not credited twice.
    private const int FirstArrangement = 18;
    /// <summary>
    /// Both ends are left out: of 30 entries, 0 to 17 and 28 to 29 remain, which makes 20 credits.
    /// </summary>
    private const int LastArrangement = 27;

    private const float AllFadeSeconds = 0.5f;
    private const float ReadSeconds = 5.6f;
    private const float GapSeconds = 1;
    private const float AndFadeSeconds = 0.3f;
    private const float AndSeconds = 3.5f;
    private const float LogoFadeSeconds = 2;
    private const float BackFadeSeconds = 2;
    private const float BackWaitSeconds = 1.5f;

    /// <summary>
    /// Holds the sequences begun through Play, so that the back button can kill them. The fades of
    /// FadeOut_AllText are not added, so the closing fade is not among them.
    /// </summary>
    private readonly List<Tween> creditTweens = [];
    private Queue<CreditInfo> PlayInfoQue = [];
    /// <summary>
    /// Null until StartUp begins the credits, hence the null check in the back button's handler.
    /// </summary>
    private Routine? panelCol;
    /// <summary>
    /// Never set back, so only the first press counts.
    /// </summary>
    private bool isBackPressed;
    /// <summary>
    /// Holds StartUp before its closing steps. It is cleared by the end of the song or by the delay
    /// after the back button.
    /// </summary>
    private bool isPlayOn = true;

    public required CreditTexts Top { get; init; }

    public required CreditTexts Bottom { get; init; }

    public required IReadOnlyList<SceneObject> LeftToRightPanelList { get; init; }

    public required IReadOnlyList<SceneObject> RightToLeftPanelList { get; init; }

    /// <summary>How far the panels of <see cref="LeftToRightPanelList"/> slide along x.</summary>
    public required float rightDist { get; init; }

    /// <summary>The same for the other list; negative to go left.</summary>
    public required float leftDist { get; init; }

    /// <summary>Seconds.</summary>
    public required float moveTime { get; init; }

    public required float fadeInTime { get; init; }

    /// <summary>Seconds of a fade-out.</summary>
    public required float fadeTime { get; init; }

    public required IReadOnlyList<TextElement> projectNameTextList { get; init; }

    public required Image projectLogoImage { get; init; }

    /// <summary>Covers the credits before and after they play.</summary>
    public required SceneObject HidePanel { get; init; }

    public required SceneObject BackButtonObj { get; init; }

    private static BGMSEPlayer BGMPlayer => BGMSEPlayer.Instance;

    private static GameDataBase GameDB => GameDataBase.Instance;

    private IEnumerable<TextElement> TextMeshList => [.. Top.Music, .. Top.Artist, .. Bottom.Music, .. Bottom.Artist];

    /// <summary>
    /// Kept apart from TextMeshList because they fade in more slowly and are used again for the
    /// closing "And...".
    /// </summary>
    private IEnumerable<TextElement> FreeTexts => [Top.Url, Bottom.Url];

    /// <summary>Ends the scene early. Pressed before the credits have begun, it keeps them from beginning.</summary>
    public void OnClick_BackButton()
    {
        // A second press would start the music's fade again and add another delay.
        if (isBackPressed)
        {
            return;
        }

        isBackPressed = true;
        // Killing the tweens is not enough: a routine resting between two fades would go on to
        // start new ones, so it is stopped as well.
        creditTweens.ForEach(tween => tween.Kill());
        panelCol?.Stop();
        BGMPlayer.FadeOutBGM(BackFadeSeconds);
        // With StartUp already waiting, the 1.5 seconds here and the 0.5 of its closing fade add
        // up to the 2 seconds of the music's fade, so StopBGM comes about when the song has faded
        // out.
        new TweenSequence(Owner).AppendDelay(BackWaitSeconds).OnComplete(() => isPlayOn = false);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private static Queue<CreditInfo> Edit_CreditInfoList()
    {
        // A missing count gives 0 and so an empty queue, with which Play_PanelAnim goes straight
        // to its closing words.
        var remaining = Enumerable.Range(0, GameDB.GetIntValue(KeyPrefix + "COMMON.Num", missing: 0))
            .Where(number => number is < FirstArrangement or > LastArrangement)
            .Select(number => new CreditInfo(
                GameDB.GetStringValue($"{KeyPrefix}{number}.MusicName"),
                GameDB.GetStringValue($"{KeyPrefix}{number}.ArtistName"),
                CommonFuctionUtil.EditTextFunc(GameDB.GetStringValue($"{KeyPrefix}{number}.UrlAdress"))))
            .ToList();
        Queue<CreditInfo> shuffled = [];
        // Moves one randomly picked entry at a time until none is left, so each is shown once. The
        // pick relies on Rng.Range leaving out its upper bound, since an index equal to Count
        // would be out of range.
        while (remaining.Count > 0)
        {
            var index = Rng.Range(0, remaining.Count);
            shuffled.Enqueue(remaining[index]);
            remaining.RemoveAt(index);
        }

        return shuffled;
    }

    /// <summary>
    /// The tweens are made only when the result is walked, which JoinAll does once; walking it a
    /// second time would make a second set.
    /// </summary>
    private static IEnumerable<Tween> Fade(IEnumerable<TextElement> texts, float to, float seconds, Ease ease = Ease.Linear) =>
        texts.Select(text => text.TweenAlpha(to, seconds).WithEase(ease));

    private IEnumerator<Wait> StartUp()
    {
        // The queue is read from the database, so it can only be built once that is ready.
        yield return Wait.Until(GameDB.IsReady);
        PlayInfoQue = Edit_CreditInfoList();

        var curtain = TransitionWindowController.Instance;
        yield return Wait.Until(() => curtain.isReady);
        yield return Wait.ForCallback(done => curtain.Close_Panel(done.Invoke));
        yield return Wait.Until(() => BGMPlayer.isReady);
        BGMPlayer.Init_SceneMusic(SystemConst.SCENE_NAME_CREDIT, "", "");
        // The title is readied before the credits run, so that the closing steps need only call
        // SceneChange.
        yield return SceneSteps.PreLoad(from: SystemConst.SCENE_NAME_CREDIT, to: SystemConst.SCENE_NAME_TITLE);
        SceneChangeManager.Instance.SetNowSceneName(SystemConst.SCENE_NAME_CREDIT);

        // A press during the waits above found no routine to stop, so the flag is checked here
        // before one is started.
        if (!isBackPressed)
        {
            panelCol = StartRoutine(Play_PanelAnim());
        }

        yield return Wait.While(() => isPlayOn);
        // After an early exit the texts are left at whatever alpha the killed tweens had reached.
        // This fade takes them and the logo to 0 before the panel covers them.
        yield return FadeOut_AllText();
        HidePanel.SetActive(true);
        BGMPlayer.StopBGM();
        yield return Wait.ForCallback(done => curtain.Open_Panel(done.Invoke));
        SceneChangeManager.Instance.SceneChange();
    }

    /// <summary>
    /// Notes each panel's starting place once, before anything moves. Each round starts from that
    /// place and slides to Origin.X plus the distance, so the distances don't add up from round to
    /// round.
    /// </summary>
    private IEnumerator<Wait> Play_PanelAnim()
    {
        (Transform Panel, Vector3 Origin, float Distance)[] slides =
        [
            .. LeftToRightPanelList.Select(panel => (panel.Transform, panel.Transform.LocalPosition, rightDist)),
            .. RightToLeftPanelList.Select(panel => (panel.Transform, panel.Transform.LocalPosition, leftDist)),
        ];
        yield return FadeOut_AllText();
        HidePanel.SetActive(false);
        // The song must not loop, because the routine ends by waiting for it to stop playing.
        BGMPlayer.SetLoop_SceneMusic(false);
        BGMPlayer.PlayBGM(BGM_MAINSONG);

        while (PlayInfoQue.TryDequeue(out var top))
        {
            // The texts are at alpha 0 here, from the opening fade or the last round's, so the
            // jump back is made while they can't be seen.
            Array.ForEach(slides, slide => slide.Panel.LocalPosition = slide.Origin);
            Top.Show(top);
            // An odd count leaves the last round without a partner: 21 entries give ten pairs and
            // one credit over blank texts, which also wipes the previous round's.
            Bottom.Show(PlayInfoQue.TryDequeue(out var bottom) ? bottom : new CreditInfo("", "", ""));

            // Not waited for, so it runs on into the slide. With a fadeInTime of 1 and a moveTime
            // of 4 it lasts 3 seconds and ends 2 seconds into the slide, halfway.
            Play(Fade(FreeTexts, 1, fadeInTime + moveTime / 2, Ease.InQuart));
            yield return Play(Fade(TextMeshList, 1, fadeInTime)).Ended();
            yield return Play(slides.Select(slide =>
                slide.Panel.TweenLocalPosition(Axis.X, slide.Origin.X + slide.Distance, moveTime).WithEase(Ease.InOutSine))).Ended();
            yield return Wait.Seconds(ReadSeconds);
            yield return Play(Fade([.. TextMeshList, .. FreeTexts], 0, fadeTime, Ease.InExpo)).Ended();
            yield return Wait.Seconds(GapSeconds);
        }

        // The address texts were last faded to 0, so the new words can be set unseen and then
        // faded in.
        Top.Url.Text = Bottom.Url.Text = "And...";
        yield return Play(Fade(FreeTexts, 1, AndFadeSeconds, Ease.InQuart)).Ended();
        yield return Wait.Seconds(AndSeconds);
        yield return Play(Fade(FreeTexts, 0, AndFadeSeconds, Ease.InExpo)).Ended();

        // The logo fades in while the song plays out, and with the button hidden only the song's
        // end leads on from here.
        Play(FadeLogo(1, LogoFadeSeconds));
        BackButtonObj.SetActive(false);
        yield return Wait.While(BGMPlayer.IsPlayingBGM);
        isPlayOn = false;
    }

    private Wait FadeOut_AllText() => new TweenSequence(Owner)
        .JoinAll(FadeLogo(0, AllFadeSeconds))
        .JoinAll(Fade([.. TextMeshList, .. FreeTexts], 0, AllFadeSeconds))
        .Ended();

    private IEnumerable<Tween> FadeLogo(float to, float seconds) =>
        [.. Fade(projectNameTextList, to, seconds), projectLogoImage.TweenAlpha(to, seconds)];

    /// <summary>Plays tweens side by side, until they end or the back button stops them.</summary>
    private TweenSequence Play(IEnumerable<Tween> tweens)
    {
        var sequence = new TweenSequence(Owner).JoinAll(tweens);
        creditTweens.Add(sequence);
        return sequence;
    }

    /// <summary>The texts of one credit. Its name and artist show twice: once reading right, once reversed.</summary>
    public sealed record CreditTexts(IReadOnlyList<TextElement> Music, IReadOnlyList<TextElement> Artist, TextElement Url)
    {
        internal void Show(CreditInfo credit)
        {
            foreach (var text in Music)
            {
                text.Text = credit.music;
            }

            foreach (var text in Artist)
            {
                text.Text = credit.artist;
            }

            Url.Text = credit.url;
        }
    }

    internal sealed record CreditInfo(string music, string artist, string url);
}
