/*
 * Sets players fidgeting once when the pitch is shown, and makes the fielders ready when bowling
 * starts. OncePerIdle links the two phases: the first sets it so that the shuffle happens a single
 * time, and the second clears it for the next ball.
 */
namespace Wickmore.Game.Field;

/// <summary>Keeps the players fidgeting between balls, and has the field walk in with the bowler.</summary>
public sealed class RandomiseFilederAndBatsManIdlePos : Component
{
    private const int Fidgeters = 4;
    private const int BatsmanIdles = 4;
    private const float BatsmanDelay = 1f;

    /// <summary>Shuffled in place at every pitch view.</summary>
    public required Fielder[] Fielders;

    public required BatsmanScript[] BatsMan;

    private bool OncePerIdle;

    protected override void OnFrame()
    {
        if (Actors.IsPhase(INGAME_STATES.SHOW_PITCH) && !OncePerIdle)
        {
            OncePerIdle = true;
            RandomiseFielders();
            // The batsmen start a second after the fielders.
            After(BatsmanDelay, RandomiseBatsMan);
        }
        else if (Actors.IsPhase(INGAME_STATES.START_BOWLING))
        {
            OncePerIdle = false;
            Array.ForEach(Fielders, static fielder => fielder.MakeFielderReady());
            SetBatsmenIdle(static () => 0);
        }
    }

    private void RandomiseFielders()
    {
        // Swaps from the end downward, so a slot already passed is not touched again.
        for (int i = Fielders.Length - 1; i > 0; i--)
        {
            int other = Rng.Range(0, i);
            (Fielders[i], Fielders[other]) = (Fielders[other], Fielders[i]);
        }

        // The first four after the shuffle are the random pick, so the array must hold at least
        // four fielders or AsSpan throws.
        foreach (var fielder in Fielders.AsSpan(0, Fidgeters))
        {
            fielder.Animator.SetInteger(FielderGraph.Idle, 1);
        }
    }

    private void RandomiseBatsMan() => SetBatsmenIdle(static () => Rng.Range(1, BatsmanIdles + 1));

    private void SetBatsmenIdle(Func<int> pick)
    {
        // The value is picked separately for each active batsman, so the two can differ.
        foreach (var batsman in BatsMan)
        {
            if (batsman.Node.IsActive)
            {
                batsman.Player.SetInteger(BatsmanParameters.Idle, pick());
            }
        }
    }
}
