// SHELL

namespace TowerDefense.Cameras;

public class CameraShakingHandler : Component
{
    public static CameraShakingHandler instance { get; private set; }

    public static bool instanceExists => instance.Exists();

    public void ShakeCamera(float tmpDelay) { }
}
