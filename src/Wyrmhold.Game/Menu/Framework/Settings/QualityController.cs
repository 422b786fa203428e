namespace Corvane.Wyrmhold.UI;

/// <summary>Applies a <see cref="GameQuality"/> level to the engine and remembers it in the save.</summary>
public sealed class QualityController : Singleton<QualityController>
{
    const int FrameRate = 30;
    const int LowMemoryMegabytes = 4000;
    const int FastProcessorMegahertz = 2200;

    public int maxLv = (int)GameQuality.HIGH;
    public int currentLv;

    public int AutoDetectSuitableQualityLv() => (int)(
        Device.MemoryMegabytes <= LowMemoryMegabytes ? GameQuality.LOW
        : Device.ProcessorMegahertz > FastProcessorMegahertz ? GameQuality.HIGH
        : GameQuality.NORMAL);

    /// <summary>Steps to the next level, and from the highest to the lowest.</summary>
    public void SetLv() => SetLv(currentLv % maxLv + 1);

    public void SetLv(int newLv)
    {
        Core.userPrefs.playerData.qualityLv = currentLv = Math.Clamp(newLv, 1, maxLv);
        var level = (GameQuality)currentLv;
        SetFPS(FrameRate);
        SetDPIFactor(level == GameQuality.HIGH ? 1 : Quality.NativeResolution);
        SetShadowQuality(level == GameQuality.LOW ? 0 : 1);
    }

    public void SetFPS(int framesPerSecond) => Time.TargetFrameRate = framesPerSecond;

    public void SetDPIFactor(float factor) => Quality.ResolutionFactor = factor;

    /// <summary>0 is none; the engine has one kind of shadow for everything above.</summary>
    public void SetShadowQuality(int quality) => Quality.Shadows = quality > 0;

    protected override void OnStart()
    {
        var saved = Core.userPrefs.playerData.qualityLv;
        SetLv(saved != 0 ? saved : AutoDetectSuitableQualityLv());
    }
}
