[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Wickmore.Engine.Tests;

/// <summary>Gives each test a fresh engine, and fails it if a callback threw unnoticed.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => GameLoop.Reset();

    protected int ExpectedExceptions { get; set; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Equal(ExpectedExceptions, Log.ExceptionCount);
    }
}
