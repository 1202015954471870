namespace Wickmore.Game.Shell;

/// <summary>A turntable for the view of the ground. It keeps time running, so it must be active in that view only.</summary>
public sealed class StadiumManager : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed = 1;

    protected override void OnFrame()
    {
        if (!PopUpManager.IsPauseMenuActive())
        {
            Node.LocalRotation *= Rotations.Euler(0, Speed * Time.Delta, 0);
            Utility.SetTimeScale(1);
        }
    }

    protected override void OnDisable()
    {
        if (Time.Scale == 0)
        {
            Utility.SetTimeScale(1);
        }
    }
}
