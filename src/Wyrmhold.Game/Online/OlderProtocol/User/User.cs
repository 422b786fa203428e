/*
 * Gathers a user's account, level and possessions, and travels as the optional user of a Result.
 * The strings and lists declared here start empty, so a new User holds no nulls in them.
 */
namespace Server;

/// <summary>Everything that the server knows of a user.</summary>
public sealed class User : JsonBase
{
    public string userID = "";
    public string name = "";
    public string secret = "";
    public string token = "";
    public string fbID = "";
    public long lastLoginDate, call;
    public int lv, exp;
    public List<Wallet> wallets = [];
    public List<Character> characters = [];
    public List<int> faceIDs = [];
    public List<int> hairIDs = [];
    public List<Inventory> inventories = [];
    public List<Chest> chests = [];
    public List<Inbox> inboxs = [];
    public List<UserMaterial> materials = [];
}
