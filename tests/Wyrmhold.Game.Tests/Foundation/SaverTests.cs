/*
 * Checks what the game writes to files and reads back: progress through the plain and encrypted
 * savers, and records through the `IO` helpers. Savers get only a file name, so the tests inspect
 * or damage the same file through `Saved`. The level list is also covered, with its lookups and
 * its refusal of changes.
 */
using System.IO;
using System.Security.Cryptography;
using System.Text.Json;
using TowerDefense.Data;
using TowerDefense.Game;

namespace Wyrmhold.Game.Tests;

public sealed class SaverTests : GameTest
{
    const string FileName = "progress";

    static IO.File Saved => new(FileName);

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Progress_is_saved_loaded_and_deleted(bool encrypted)
    {
        var saver = encrypted ? new EncryptedJsonSaver<GameDataStore>(FileName) : new JsonSaver<GameDataStore>(FileName);
        var store = new GameDataStore { musicVolume = 0.3f };
        // The second, worse result must not lower the stars: 2 then 1 stays 2.
        store.CompleteLevel("a", 2);
        store.CompleteLevel("a", 1);
        // An empty store is saved first, so the loaded values also prove that a second save
        // replaces the file.
        saver.Save(new GameDataStore());
        saver.Save(store);

        // The field name can be read in the plain file and must not show in the encrypted one.
        Assert.Equal(!encrypted, Saved.ReadText().Contains("musicVolume"));
        Assert.True(saver.Load(out var loaded));
        Assert.Equal((0.3f, 2, false), (loaded.musicVolume, loaded.GetNumberOfStarForLevel("a"), loaded.IsLevelCompleted("b")));
        saver.Delete();
        Assert.False(saver.Load(out _));
    }

    [Fact]
    public void Each_encrypted_file_is_a_new_vector_and_whole_blocks()
    {
        var saver = new EncryptedJsonSaver<object>(FileName);
        saver.Save(new object());
        var first = Saved.ReadByte();
        saver.Save(new object());
        Assert.Equal(32, first.Length);
        // The same content is saved twice, so equal bytes would mean that the vector had been
        // reused.
        Assert.NotEqual(first, Saved.ReadByte());
    }

    /// <summary>
    /// `Take(int.MaxValue)` keeps the whole file, so in the last row only the changed device id can
    /// make loading fail.
    /// </summary>
    [Theory]
    [InlineData(5, false), InlineData(40, false), InlineData(int.MaxValue, true)]
    public void A_cut_off_file_or_another_device_fails_to_load(int keptBytes, bool otherDevice)
    {
        var saver = new EncryptedJsonSaver<GameDataStore>(FileName);
        saver.Save(new GameDataStore());
        Saved.SaveByte([.. Saved.ReadByte().Take(keptBytes)]);
        if (otherDevice)
            new IO.File("device-id").SaveText("another");
        // The kind of failure depends on how far loading gets: the file may be too short,
        // decryption may fail, or the decrypted bytes may not be JSON. A wrong key can by chance
        // leave valid padding, so the last case has to be allowed as well.
        Assert.True(Record.Exception(() => saver.Load(out _)) is CryptographicException or JsonException or EndOfStreamException);
    }

    [Fact]
    public void A_level_list_finds_by_id_and_scene_and_refuses_changes()
    {
        Resources.Register(
            "levels", () => new LevelList { levels = [new() { id = "a" }, new() { id = "b", sceneName = "Cave" }] });
        var list = Resources.Require<LevelList>("levels");
        // The indexer finds by id and `GetLevelByScene` by scene name; an unknown scene gives
        // null, not an exception.
        Assert.Equal((list[1], list[1], null), (list["b"], list.GetLevelByScene("Cave"), list.GetLevelByScene("Sea")));
        Assert.Equal("Level List is read only", Assert.Throws<NotSupportedException>(() => list.Add(new LevelItem())).Message);
    }

    [Fact]
    public void Records_and_lists_go_to_files_and_back_and_a_folder_goes_whole()
    {
        // The second argument is the folder, so both files lie in "notes" and go when it is
        // removed.
        var (one, many) = (new IO.File("one", "notes"), new IO.File("many", "notes"));
        TranslateDlcData[] rows = [new() { id = "a", enus = "Ann" }, new() { id = "b" }];
        IO.SaveJsonFile(one, rows[0]);
        IO.SaveJsonArrayFile(many, [.. rows]);

        Assert.Equal(rows[0].ToJson(), IO.ReadTextFile(one));
        Assert.Equal("Ann", Note.FromJson(IO.ReadTextFile(one)).enus);
        Assert.Equal(["a", "b"], Note.FromArrayJson(IO.ReadTextFile(many)).Select(row => row.id));
        Assert.Equal(0, rows[1].CompareTo(IO.ReadJsonArrayFile<TranslateDlcData>(many)[1]));

        new IO.File("notes").RemoveFolder();
        Assert.False(Directory.Exists(new IO.File("notes").fullPath));
        // Reading an array from a file that is gone gives an empty list and does not throw.
        Assert.Empty(IO.ReadJsonArrayFile<TranslateDlcData>(many));
    }

    /// <summary>
    /// Gives its own type to `JsonBase`, so the inherited static readers return `Note`. It can read
    /// what was written from a `TranslateDlcData` because the field names match.
    /// </summary>
    sealed class Note : JsonBase<Note>
    {
        public string id = "", enus = "";
    }
}
