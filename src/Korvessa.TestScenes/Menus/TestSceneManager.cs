/*
 * Fills the progress table, waits for the game database, hooks the select window up to
 * CallBack_SelectCommand and lifts the curtain. From then on, a chosen command or the open button
 * runs Cover, and control passes through callbacks: the curtain comes down, CallBack_Trans waits
 * CoveredTime and lifts it, and CallBack_Trans2 ends the transition. isTransitionWait spans that
 * whole chain.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;
using Korvessa.Game.Foundation;
using Korvessa.Game.Interface;
using Korvessa.Game.Menus;

namespace Korvessa.TestScenes.Menus;

/// <summary>Drives the command window and the curtain with no run behind them. Every command just draws the curtain and lifts it.</summary>
public sealed class TestSceneManager : Component
{
    /// <summary>The seconds for which the curtain stays down.</summary>
    private const float CoveredTime = 1;

    /// <summary>The buttons that bring in the clear panel and the game-over panel.</summary>
    public required SceneObject OpenButton { get; init; }
    public required SceneObject RightButton { get; init; }

    /// <summary>The curtain is down or moving.</summary>
    public bool isTransitionWait { get; private set; }

    private static GameDataBase GameDB => GameDataBase.Instance;

    private static SelectWindowController selectWindowCtl => SelectWindowController.Instance;

    private static TransitionWindowController Curtain => TransitionWindowController.Instance;

    public void OnClick_Start() => ShowPanel(isLeft: true);

    public void OnClick_Right() => ShowPanel(isLeft: false);

    public void OnClicl_Open() => Cover();

    public void CallBack_SelectCommand(bool isBack, int stageNo)
    {
        selectWindowCtl.Hide_SelectPanel();
        Cover();
    }

    protected override void OnStart()
    {
        // Written before SetUp starts, so the values are in place when the select window is set
        // up.
        var table = ParameterTable.Instance;
        (table.StageOpenInf, table.ExStageOpenInf) = (9, 1);
        (table.StageClearInf, table.ExStageClearInf) = (7, 3);
        StartRoutine(SetUp());
    }

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.Until(GameDB.IsReady);
        // A window that is already initialised is only reset. Either way it receives this scene's
        // callback, without which a chosen command would not reach Cover.
        if (selectWindowCtl.isReady)
        {
            selectWindowCtl.Reset_SelectWindowController(CallBack_SelectCommand);
        }
        else
        {
            selectWindowCtl.Init_SelectWindowController(CallBack_SelectCommand);
        }

        // The scene's first transition is only a lift, so it ends in Callback_Transition and skips
        // the covered wait.
        isTransitionWait = true;
        Curtain.Close_Panel(Callback_Transition);
    }

    private void Callback_Transition() => isTransitionWait = false;

    private void ShowPanel(bool isLeft)
    {
        selectWindowCtl.Disp_SelectPanel(isLeft);
        OpenButton.SetActive(false);
        RightButton.SetActive(false);
    }

    private void Cover()
    {
        isTransitionWait = true;
        Curtain.Open_Panel(CallBack_Trans);
    }

    private void CallBack_Trans()
    {
        // The curtain reports through a plain callback, which cannot wait by itself, so the pause
        // needs a routine of its own.
        StartRoutine(Uncover());

        IEnumerator<Wait> Uncover()
        {
            yield return Wait.Seconds(CoveredTime);
            Curtain.Close_Panel(CallBack_Trans2);
        }
    }

    private void CallBack_Trans2()
    {
        isTransitionWait = false;
        Log.Info("End Trans");
    }
}
