/*
 * Turns a store booster into a use_Power flag that the rest of the controller can read.
 * enableStorePower sets the flag from the store's answer and locks the booster again,
 * resetPowerUps clears all six flags together, and displayStorePowersBtn shows the buttons for the
 * side the player is on.
 */
namespace Wickmore.Game.Match;

// The boosters bought in the store, each good for one delivery.
public sealed partial class InGamecontroller
{
    public void enableStorePower(STORE storeId)
    {
        bool owned = Store.SharedInstance.isUnLock(storeId);
        switch (storeId)
        {
            case STORE.SPRING_BAT:
                use_Power_SpringBat = owned;
                break;
            case STORE.VAMPIRE_BATSMAN:
                use_Power_VampireBatsMan = owned;
                NonStriker.Volume.Enabled = false;
                break;
            case STORE.BAT_MAD_UMPIRE:
                use_Power_BatMadUmpire = owned;
                break;
            case STORE.SPEED_BALL:
                use_Power_SpeedBall = owned;
                break;
            case STORE.FIRE_BALL:
                use_Power_FireBall = owned;
                break;
            case STORE.BALL_MAD_UMPIRE:
                use_Power_BallMadUmpire = owned;
                break;
        }

        // Comes after ownership was read above; locking first would make the answer false. It also
        // runs for an id without a case of its own.
        Store.SharedInstance.Lock(storeId);
    }

    public void resetPowerUps()
    {
        use_Power_SpringBat = use_Power_VampireBatsMan = use_Power_BatMadUmpire = false;
        use_Power_SpeedBall = use_Power_FireBall = use_Power_BallMadUmpire = false;
    }

    public void displayStorePowersBtn()
    {
        if (Hud is not { } hud)
        {
            return;
        }

        var store = Store.SharedInstance;
        foreach (var booster in isPlayerBatting ? store.StoreBattingUnLockList : store.StoreBowlingUnLockList)
        {
            if (isPlayerBatting)
            {
                hud.EnableBattingPowerup((int)booster, true);
            }
            else
            {
                // Bowling buttons are numbered from SPEED_BALL, which becomes 0, while batting
                // buttons use the booster's own value.
                hud.EnableBowlingPowerup((int)booster - (int)STORE.SPEED_BALL, true);
            }
        }
    }
}
