namespace Wickmore.Game.Foundation;

/// <summary>A singleton that wants to hear when it has become the one instance.</summary>
public interface ISingleton
{
    void OnInstanceCreated();
}
