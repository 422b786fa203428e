// SHELL
namespace TowerDefense.Setup;

public class TimeScaleController : SceneService<TimeScaleController>
{
    public Sprite disableImage, enableImage;
    public Picture btnSpeed;
    public Sprite[] speedImages = [];
    public RawPicture speedIcon;

    public void ChangeTimeScale() { }

    public void ApplyTimeScale(bool tmpApplyBtnImage) => Time.Scale = 1;
}
