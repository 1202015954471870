using Wickmore.SoundLab;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Wickmore.SoundLab -- resources/sounds");
    return 2;
}

Recipe[] recipes = [.. Cricket.Recipes, .. Buttons.Recipes, .. Crowd.Recipes, .. Commentary.Recipes, .. Music.Recipes];
int faulty = 0;
Console.WriteLine($"{"sound",-28} {"seconds",8} {"peak dB",8} {"loud dB",8} {"seam",6} {"step dB",8}");
foreach (var recipe in recipes)
{
    string path = Path.Combine(folder, recipe.Name + ".ogg");
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    Tools.WriteOgg(path, recipe.Render());

    var heard = Tools.ReadOgg(path);
    double seam = recipe.Loops ? Seam(heard.Samples) : 0;
    double step = recipe.Loops ? Step(heard.Samples) : 0;
    bool isFaulty = heard.Peak > 0.95 || seam > 1 || Math.Abs(step) > 6;
    faulty += isFaulty ? 1 : 0;
    Console.WriteLine(
        $"{recipe.Name,-28} {heard.Seconds,8:F2} {Decibels(heard.Peak),8:F1} {Decibels(heard.Loudness),8:F1} {seam,6:F2} {step,8:F1}"
        + (isFaulty ? "  FAULTY" : ""));
}

return faulty == 0 ? 0 : 1;

static double Decibels(double level) => 20 * Math.Log10(level);

// The step across the loop point against the largest of the steps on either side of it; above 1 it is a click.
static double Seam(float[] samples)
{
    static float LargestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    return Math.Abs(samples[0] - samples[^1]) / Math.Max(LargestStep(samples[..500]), LargestStep(samples[^500..]));
}

// How much louder the loop's first quarter of a second is than its last, in decibels: a loop that dies away before its
// end comes back in with a jump.
static double Step(float[] samples)
{
    const int Quarter = Signal.Rate / 4;
    static double Level(float[] run) => Math.Sqrt(run.Average(x => (double)x * x));

    return Decibels(Level(samples[..Quarter]) / Level(samples[^Quarter..]));
}
