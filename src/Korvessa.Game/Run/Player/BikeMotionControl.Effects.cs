using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Game.Run.Player;

// What the bike shows of its state.
public sealed partial class BikeMotionControl
{
    private Material?[] BikeOriMatrial = [];
    private Routine? bilnkCol;
    private int BikeDamageCnt;

    /// <summary>From the game-over burst to a continue. A blink or a motion that ends meanwhile must not show any of the bike.</summary>
    private bool isWrecked;

    public required BikeEffects Effects { get; init; }

    /// <summary>Every part of the bike and its rider.</summary>
    public required IReadOnlyList<Model> BikeRender { get; init; }

    /// <summary>Worn while blinking.</summary>
    public required Material BikeHoloMaterial { get; init; }

    /// <summary>Seconds between two toggles of a blink.</summary>
    public required float BlinkInterval { get; init; }

    /// <summary>Switches the riding effects, but for the lamps.</summary>
    public void DispNormalEffect_Slide(bool isDisp)
    {
        var isShown = isDisp && isPlayOn && !isWrecked;
        Effects.TireDusParObj.SetActive(isShown);
        Effects.BodyTrailObj.SetActive(isShown);
        Effects.TireCircle.SetActive(isShown);
    }

    public void SlideEffectOff()
    {
        Effects.SlideSlashParSys.Stop();
        Effects.SlideSparkObj.SetActive(false);
    }

    public void Disp_PlayerDamage() => Effects.Damage_ParSys.Play();

    /// <summary>Beyond two hits, which only Practice survives, the look of the second stays.</summary>
    public void Disp_PlayerLifeEffect(int DamageCnt)
    {
        BikeDamageCnt = DamageCnt;
        if (DamageCnt <= 2)
        {
            Effects.Warring_ParSys.SetPlaying(DamageCnt == 1);
            Effects.Error_ParSys.SetPlaying(DamageCnt == 2);
            ResumeRidingEffects();
        }
    }

    public void Disp_LifeUpEffect(bool isDisp) => Effects.LifeUp_ParSys.SetPlaying(isDisp);

    public void Start_BikeBlink()
    {
        foreach (var part in BikeRender)
        {
            part.Material = BikeHoloMaterial;
        }

        DispNormalEffect_Slide(false);
        bilnkCol?.Stop();
        bilnkCol = StartRoutine(Blink());
    }

    public void Stop_BikeBlink()
    {
        bilnkCol?.Stop();
        SetVisible(true);
        for (var i = 0; i < BikeRender.Count; i++)
        {
            BikeRender[i].Material = BikeOriMatrial[i];
        }
    }

    public void Disp_GameOverEffect()
    {
        isWrecked = true;
        Stop_BikeBlink();
        DispNormalEffect(false);
        StopDriftEffects();
        Effects.Warring_ParSys.Stop();
        Effects.Error_ParSys.Stop();
        Effects.SlashParSys.Stop();
        IntteruptMotionAnim();
        Effects.GameOverParSys.Play();
    }

    /// <summary>Makes the bike whole again, for a continue.</summary>
    public void Recover_BikeDisp()
    {
        isWrecked = false;
        BikeDamageCnt = 0;
        BikeAnim_Set_Continue();
        StopDriftEffects();
        SetVisible(true);
    }

    protected override void OnStart()
    {
        BikeOriMatrial = [.. BikeRender.Select(part => part.Material)];
        DispNormalEffect(false);
        SlideEffectOff();
    }

    private void DispNormalEffect(bool isDisp)
    {
        DispNormalEffect_Slide(isDisp);
        Effects.RampParSys.SetPlaying(isDisp);
    }

    /// <summary>A damaged bike leaves no trails.</summary>
    private void ResumeRidingEffects()
    {
        if (BikeDamageCnt <= 0)
        {
            DispNormalEffect_Slide(true);
        }
    }

    private void StopDriftEffects()
    {
        Effects.Drift_L_ParSys.Stop();
        Effects.Drift_R_ParSys.Stop();
        Effects.Drift_Back_ParSys.Stop();
    }

    private IEnumerator<Wait> Blink()
    {
        for (var isVisible = true; ; isVisible = !isVisible)
        {
            SetVisible(isVisible);
            yield return Wait.Seconds(BlinkInterval);
        }
    }

    private void SetVisible(bool isVisible)
    {
        for (var i = 0; i < BikeRender.Count; i++)
        {
            BikeRender[i].IsVisible = isVisible && !isWrecked;
        }
    }
}
