namespace Wickmore.Game.Presentation;

/// <summary>Keeps the display's own size, and the smaller one at which the high tiers draw the 3D picture.</summary>
public static class ResolutionManager
{
    public static int HighResolutionWidth;
    public static int HighResolutionHeight;
    public static int LowResolutionWidth;
    public static int lowResolutionHeight;

    /// <summary>The share of the display's width, between 0 and 1, at which the high tiers draw the 3D picture.</summary>
    public static float xScaleFactor = 0.7f;

    /// <summary>The share of the display's height, between 0 and 1, at which the high tiers draw the 3D picture.</summary>
    public static float yScaleFactor = 0.7f;

    public static bool bInit;

    public static void Init()
    {
        if (!QualityLevel.IsHigh)
        {
            (xScaleFactor, yScaleFactor) = (1f, 1f);
        }

        ComputeLowSize();
    }

    /// <summary>Takes the factors, if valid, whatever the tier.</summary>
    public static void Init(float xScale, float yScale)
    {
        TryStoreFactors(xScale, yScale);
        ComputeLowSize();
    }

    public static void SetScaleFactor(float xScale, float yScale)
    {
        if (TryStoreFactors(xScale, yScale))
        {
            Init();
        }
    }

    public static void SetLowResolution()
    {
        Init();
        Quality.Resolution = (LowResolutionWidth, lowResolutionHeight);
    }

    public static void SetHighResolution()
    {
        Init();
        Quality.Resolution = (HighResolutionWidth, HighResolutionHeight);
    }

    private static void ComputeLowSize()
    {
        if (!bInit)
        {
            HighResolutionWidth = Math.Max(GraphicsDevice.Current.DisplayWidth, Screen.PixelWidth);
            HighResolutionHeight = Math.Max(GraphicsDevice.Current.DisplayHeight, Screen.PixelHeight);
            bInit = true;
        }

        LowResolutionWidth = (int)(HighResolutionWidth * xScaleFactor);
        lowResolutionHeight = (int)(HighResolutionHeight * yScaleFactor);
    }

    private static bool TryStoreFactors(float xScale, float yScale)
    {
        if (!IsValid(xScale, 'X') || !IsValid(yScale, 'Y'))
        {
            return false;
        }

        (xScaleFactor, yScaleFactor) = (xScale, yScale);
        return true;
    }

    private static bool IsValid(float factor, char axis)
    {
        if (factor is > 0f and < 1f)
        {
            return true;
        }

        Log.Info($"#### Resolution {axis} scale factor must be between 0 and 1");
        return false;
    }
}
