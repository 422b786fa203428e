/*
 * LoadJson fills Magics from the magic JSON table by passing each row to MagicAttr.Read; the row's
 * own key is ignored there, and Magics is empty until then.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The spell cards by id.</summary>
public sealed class MagicSetting : BaseSetting
{
    public const string PATH = "Settings/MagicSetting";

    public static MagicSetting Current => Resources.Require<MagicSetting>(PATH);

    public override string JsonFile => "Magic/Magic";

    public Dictionary<string, MagicAttr> Magics { get; private set; } = [];

    public override void LoadJson() => Magics = ParseRows((_, row) => MagicAttr.Read(row));
}
