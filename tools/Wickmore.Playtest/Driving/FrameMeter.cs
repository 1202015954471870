using System.Diagnostics;

namespace Wickmore.Playtest.Driving;

/// <summary>What a run of drawn frames cost.</summary>
public sealed class FrameTimes
{
    private const double FrameMilliseconds = 1000.0 / Time.FramesPerSecond;

    public List<double> Milliseconds { get; } = [];

    public long Bytes { get; set; }

    public int MostTriangles { get; set; }

    /// <summary>The seconds by which slow frames would have kept a player waiting.</summary>
    public double Late => Milliseconds.Sum(frame => Math.Max(0.0, frame - FrameMilliseconds)) / 1000.0;

    /// <summary>The seconds that the frames would have taken at the game's own pace.</summary>
    public double Paced => Late + Milliseconds.Count / (double)Time.FramesPerSecond;

    public double Percentile(double share) => Milliseconds.Order().ElementAt((int)(share * (Milliseconds.Count - 1)));
}

/// <summary>
/// Draws frames and measures each from its start to its picture, leaving out the playtest tool's own work between them.
/// </summary>
public sealed class FrameMeter
{
    private readonly GameDriver _game;
    private long _startTime;
    private long _startBytes;

    public FrameMeter(GameDriver game)
    {
        _game = game;
        GameLoop.On(FramePhase.Input, () =>
            (_startTime, _startBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread()));
    }

    public FrameTimes Time(Action play)
    {
        var times = new FrameTimes();
        _game.Stepped += Draw;
        play();
        _game.Stepped -= Draw;
        return times;

        void Draw()
        {
            _game.Window!.Draw();
            times.Bytes += GC.GetAllocatedBytesForCurrentThread() - _startBytes;
            times.Milliseconds.Add(Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds);
            times.MostTriangles = Math.Max(times.MostTriangles, _game.Window.TrianglesDrawn);
        }
    }
}
