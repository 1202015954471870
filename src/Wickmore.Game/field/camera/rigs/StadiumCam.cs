namespace Wickmore.Game.Field;

/// <summary>Circles the ground and closes in while it is being shown, then drifts to a stop.</summary>
public sealed class StadiumCam : Component
{
    public required Node Target;
    public required Node CamMov;

    /// <summary>
    /// How fast the ground view circles the ground, in degrees a second; it slows by a degree a second after 15 s.
    /// </summary>
    public float SpeedOfRot;

    /// <summary>How fast the ground view closes in on the middle, in metres a second.</summary>
    public float SpeedOfMov;

    private const float FullSpeedSeconds = 15f;

    private bool once;
    private bool StopRotation;

    protected override void OnFrame()
    {
        if (!Actors.IsPhase(INGAME_STATES.SHOW_ENTIRE_GROUND_VIEW))
        {
            return;
        }

        if (!once)
        {
            once = true;
            After(FullSpeedSeconds, () => StopRotation = true);
        }

        SpeedOfRot -= StopRotation ? Time.Delta : 0f;
        if (SpeedOfRot < 0f)
        {
            SpeedOfRot = SpeedOfMov = 0f;
        }

        Node.Rotate(Vector3.UnitY * SpeedOfRot * Time.Delta);
        CamMov.Position += CamMov.Forward * SpeedOfMov * Time.Delta;
        CamMov.LookAt(Target.Position);
    }
}
