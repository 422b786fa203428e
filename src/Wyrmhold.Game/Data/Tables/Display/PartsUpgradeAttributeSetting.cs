/*
 * Holds one attribute list per equipment slot as plain settings data; unlike the tables built on
 * BaseSetting, it has no JSON text to parse or replace.
 */
namespace Corvane.Wyrmhold.Data.Tables;

/// <summary>The attributes that a level-up raises, for each equipment slot.</summary>
public sealed class PartsUpgradeAttributeSetting : Settings
{
    public const string PATH = "Settings/PartsUpgradeAttributeSetting";

    public List<ATTRIBUTE> accessoryAttributes = [];
    public List<ATTRIBUTE> bodyAttributes = [];
    public List<ATTRIBUTE> footAttributes = [];
    public List<ATTRIBUTE> helmetAttributes = [];
    public List<ATTRIBUTE> shieldAttributes = [];
    public List<ATTRIBUTE> weaponAttributes = [];
}
