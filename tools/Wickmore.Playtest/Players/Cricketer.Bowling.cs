using Wickmore.Engine.Rendering;
using Wickmore.Game.Match;
using Wickmore.Game.Sim;

namespace Wickmore.Playtest.Players;

// Placing the marker, then stopping the meter and the dial.
public sealed partial class Cricketer
{
    /// <summary>A click is a frame down and a frame up, and counts on the way up.</summary>
    private const float ClickTime = 2f * Time.UnscaledDelta;

    private void Bowl()
    {
        WatchUntil(() => Phase == INGAME_STATES.SET_BALL_CURSOR);
        if (skill == Skill.Idle)
        {
            while (IsBallLive && Phase is >= INGAME_STATES.SET_BALL_CURSOR and <= INGAME_STATES.SET_SPIN_DIR)
            {
                game.Step(_whim.Range(1, 40));
                game.Click(OpenGround);
            }

            return;
        }

        DeliveryPlan plan = skill == Skill.Practised ? PlanToTakeWicket() : PlanAnyhow();
        PlaceMarker(plan.Line * LegSide, plan.Length);
        StopMeter(plan.Meter);
        StopDial(plan.Spin * LegSide);
    }

    private DeliveryPlan PlanAnyhow() =>
        new(_whim.Range(-0.9f, 0.6f), _whim.Range(5f, 7.8f), _whim.Range(0.25f, 0.9f), _whim.Range(-2, 3));

    /// <summary>Quick, short of a no-ball, and never far from the stumps.</summary>
    private DeliveryPlan PlanToTakeWicket() => PlanAnyhow() with { Line = _whim.Range(-0.7f, 0.45f), Meter = 0.35f };

    private void PlaceMarker(float x, float z)
    {
        Vector3 marker = Inputs.BallCursorTrans.Position;
        float pixelsPerMetre = Camera.Main!.PixelsPerMetreAt(marker);
        Vector2 drag = new Vector2(x - marker.X, z - marker.Z) * pixelsPerMetre;
        game.Drag(OpenGround - drag / 2f, OpenGround + drag / 2f);
    }

    /// <summary>Watches the bars drain to nothing, then counts them back up.</summary>
    private void StopMeter(float value)
    {
        WatchUntil(() => Phase != INGAME_STATES.SET_BOWLING_SPEED || Inputs.indicatorCurrentValue > 0.98f);
        WaitAbout(1f - value - ClickTime);
        game.Click(OpenGround);
    }

    /// <summary>Watches the needle turn at the far left, then counts it across.</summary>
    private void StopDial(int spin)
    {
        const float Swing = 30f;
        const float DegreesPerSpin = 13f;
        float radiansPerSecond = 2f * Inputs.Speed_1;
        WatchUntil(() => Phase != INGAME_STATES.SET_SPIN_DIR || Inputs.angle < 0.06f - Swing);
        WaitAbout((MathF.Asin(spin * DegreesPerSpin / Swing) + MathF.PI / 2f) / radiansPerSecond - ClickTime);
        game.Click(OpenGround);
    }
}
