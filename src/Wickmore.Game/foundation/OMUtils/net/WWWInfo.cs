namespace OMUtils;

/// <summary>Holds a request that is to be disposed later, together with others.</summary>
public sealed class WWWInfo(HttpCall www) : IDisposable
{
    public bool isDisposed { get; private set; }

    public void Dispose()
    {
        www.Dispose();
        isDisposed = true;
    }
}
