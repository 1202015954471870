using static Wickmore.Game.Sim.Actors;

namespace Wickmore.Game.Sim;

// The meter, the dial and the marker's arrows: each shows during its step, and all blink and go when the last is done.
public sealed partial class BallIndicatorScript
{
    private const float BlinkTime = 0.1f;
    private const int BlinkFlips = 10;

    /// <summary>The arrows that say the marker can be moved.</summary>
    public required Node ArrowBall;

    public required Node PowerIndicator;

    /// <summary>The meter's bars, slowest first.</summary>
    public required Node[] PowerBars;

    /// <summary>The spin dial.</summary>
    public required Node BallDirectionObj;

    /// <summary>The dial's needle.</summary>
    public required Node Indicator;

    /// <summary>What blinks once the choices are made.</summary>
    public required Node[] HideObj;

    /// <summary>Shown beside the bowling tutorial's panel.</summary>
    public Node? Tutobj;

    public bool StartBlinking;

    /// <summary>Set by the HUD while the choices are still being made.</summary>
    public bool ShowIndicator;

    private int noOftimeToBlink;
    private float sec;

    public void DisplayIndicator() => ShowPowerbar(indicatorCurrentValue);

    /// <summary>Fewer bars mean a slower ball. A value on the edge between two bars leaves them as they are.</summary>
    public void ShowPowerbar(float Value)
    {
        float barsLost = Value * PowerBars.Length;
        if (Value >= 1f || (Value > 0f && float.IsInteger(barsLost)))
        {
            return;
        }

        for (int bar = 0; bar < PowerBars.Length; bar++)
        {
            PowerBars[bar].SetActive(bar < PowerBars.Length - (int)barsLost);
        }
    }

    private void TurnNeedle(float degreesRight) => Indicator.LocalRotation = Rotations.Euler(0f, 0f, -degreesRight);

    private void ShowDisplaysForPhase()
    {
        bool isChoosing = InGamecontroller.Exists && !Controller.isPlayerBatting
            && InGameScore.instance is { } hud && !hud.m_BowlingSideButton.ActiveSelf;
        Tutobj?.SetActive(isChoosing && IsPhase(INGAME_STATES.TUTORIAL_BOWLING));
        if (isChoosing)
        {
            ShowPlayersDisplays(Controller.currentState);
        }
        else if (IsPhase(INGAME_STATES.SHOW_PITCH) && !StartBlinking)
        {
            ShowBlinkers(true);
            PowerIndicator.SetActive(false);
        }
        else if (IsPhase(INGAME_STATES.TUTORIAL_BATTING))
        {
            BallDirectionObj.SetActive(false);
        }
    }

    private void ShowPlayersDisplays(INGAME_STATES phase)
    {
        if (phase is INGAME_STATES.SHOW_PITCH or INGAME_STATES.TUTORIAL_BOWLING)
        {
            ShowBlinkers(phase == INGAME_STATES.SHOW_PITCH);
        }

        if (phase is INGAME_STATES.SHOW_PITCH or (>= INGAME_STATES.SET_BALL_CURSOR and <= INGAME_STATES.SET_SPIN_DIR))
        {
            ShowDisplays(
                arrows: phase == INGAME_STATES.SET_BALL_CURSOR,
                meter: phase >= INGAME_STATES.SET_BOWLING_SPEED,
                dial: phase == INGAME_STATES.SET_SPIN_DIR);
        }
    }

    private void Blink()
    {
        if (!StartBlinking)
        {
            (noOftimeToBlink, sec) = (0, 0f);
            return;
        }

        sec += Time.Delta;
        if (sec > BlinkTime)
        {
            sec = 0f;
            ShowBlinkers(++noOftimeToBlink % 2 == 0);
        }

        if (noOftimeToBlink >= BlinkFlips)
        {
            StartBlinking = false;
            ShowBlinkers(false);
            ShowDisplays(arrows: false, meter: false, dial: false);
        }
    }

    private void ShowDisplays(bool arrows, bool meter, bool dial)
    {
        ArrowBall.SetActive(arrows);
        PowerIndicator.SetActive(meter);
        BallDirectionObj.SetActive(dial);
    }

    private void ShowBlinkers(bool shown)
    {
        foreach (Node display in HideObj)
        {
            display.SetActive(shown);
        }
    }
}
