/*
 * Passes a contact to a listener on each side's node, within the caller's step, so a listener can
 * change the scene before the caller goes on. The public methods pick the interface and callback;
 * TellBoth and Tell deliver it.
 */
namespace Wickmore.Engine.Physics;

/// <summary>Tells the listeners on both sides of a contact; one that throws does not stop the step.</summary>
internal static class Contacts
{
    public static void Entered(Collider body, Collider trigger) =>
        TellBoth<ITriggerListener>(body, trigger, default, static (listener, other, _) => listener.OnTriggerEntered(other));

    public static void Left(Collider body, Collider trigger) =>
        TellBoth<ITriggerListener>(body, trigger, default, static (listener, other, _) => listener.OnTriggerLeft(other));

    public static void Began(Collider body, Collider solid, Vector3 velocity) =>
        TellBoth<ICollisionListener>(body, solid, velocity, static (listener, other, v) => listener.OnCollisionBegan(other, v));

    public static void Stayed(Collider body, Collider solid) =>
        TellBoth<ICollisionListener>(body, solid, default, static (listener, other, _) => listener.OnCollisionStayed(other));

    private static void TellBoth<T>(Collider body, Collider other, Vector3 velocity, Action<T, Collider, Vector3> tell)
        where T : class
    {
        // Each side hears how the other moves relative to it: a ball falling at (0, -5, 0) is told
        // (0, 5, 0), the floor (0, -5, 0).
        Tell(body, other, -velocity, tell);
        Tell(other, body, velocity, tell);
    }

    private static void Tell<T>(Collider side, Collider other, Vector3 velocity, Action<T, Collider, Vector3> tell)
        where T : class
    {
        // Caught per side, so a failure in the body's listener still lets the other side hear.
        // DamagedInstallException escapes to the caller.
        try
        {
            if (side.Node.Get<T>() is { } listener)
            {
                tell(listener, other, velocity);
            }
        }
        catch (Exception exception) when (exception is not DamagedInstallException)
        {
            Log.Exception(exception);
        }
    }
}
