/*
 * Holds the widgets and texts of one skill slot. Offer and ShowMaxed both end in Show, which
 * writes price and level, reveals the slot and sets isInited; Empty hides it and clears that flag.
 * OpenUpgradePopup reads isInited to tell whether there is anything to open, and
 * SelectSkillToUpgrade copies the three strings into the popup's own texts.
 */
namespace TowerDefense.UI;

public partial class TowerUpgradeUI
{
    /// <summary>
    /// The slot of one skill: hidden until it is filled, then offered, or selected and waiting for a second tap.
    /// </summary>
    public class SkillButton
    {
        /// <summary>The price moves aside for the MP symbol.</summary>
        static readonly Vector2 PricePlace = new(7, 17.5f), MaxPlace = new(0, 17.5f);

        public SceneObject buttonObject;
        public Picture iconImage;
        public Picture mpImage;
        public Picture? tickImage;

        /// <summary>Strikes out a skill that can no longer be bought.</summary>
        public Picture slashImage;
        public UIText levelText;
        public UIText costText;
        public SceneObject upgradeButtonObject;
        public Button upgradeButton;
        public SceneObject confirmButtonObject;
        public Button confirmButton;
        public Shine confirmEffect;
        public string levelString = "", nameString = "", descriptionString = "";
        public bool isInited;

        internal void Offer(SkillHandler.Skill.SkillLevel next, int bought, int levels)
        {
            iconImage.Sprite = next.icon;
            (nameString, descriptionString) = (next.name, next.description);
            Show($"{next.cost}", bought, levels);
        }

        internal void ShowMaxed(int levels)
        {
            // The popup hides its description box for an empty text. Icon and name stay as the
            // last Offer left them.
            descriptionString = "";
            Show(Translate.T("u525"), levels, levels);
        }

        internal void SetSelected(bool isSelected)
        {
            confirmButtonObject.SetActive(isSelected);
            if (isSelected)
                confirmEffect.Play();
            else
                confirmEffect.Stop();
        }

        internal void Empty()
        {
            tickImage?.Enabled = false;
            // The strings are kept; the cleared isInited is what marks the slot as unfilled.
            slashImage.Enabled = confirmButton.Enabled = isInited = false;
            buttonObject.SetActive(false);
        }

        void Show(string price, int bought, int levels)
        {
            // With 2 of 3 levels bought the slot shows the MP symbol and "2/3"; at 3 of 3 the
            // symbol goes and the price text moves to MaxPlace.
            var isForSale = bought < levels;
            mpImage.Object.SetActive(isForSale);
            costText.Rect.AnchoredPosition = isForSale ? PricePlace : MaxPlace;
            costText.Value = price;
            levelText.Value = levelString = $"{bought}/{levels}";
            buttonObject.SetActive(true);
            confirmButton.Enabled = isInited = true;
        }
    }
}
