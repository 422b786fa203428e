/*
 * Drives the key-value store through commits and reopenings, checking what a later session would
 * read. A step or a quit commits the values set before it, and reassigning the data folder stands
 * in for a restart. Some cases damage or block the file itself, and one kills a separate process
 * that is writing it.
 */
using System.Diagnostics;

namespace Wyrmhold.Engine.Tests;

public sealed class KeyValueStoreTests : EngineTest
{
    static string StorePath => Path.Combine(Device.DataFolder, "store.json");

    [Fact]
    public void A_frames_writes_outlive_the_process_and_keep_their_kinds()
    {
        KeyValueStore.SetInt("int", 3);
        KeyValueStore.SetFloat("float", 3);
        KeyValueStore.SetText("text", "3");
        Step();
        KeyValueStore.SetInt("unfinished", 1);
        Reopen();

        Assert.Equal((3, 3f, "3"), (KeyValueStore.GetInt("int"), KeyValueStore.GetFloat("float"), KeyValueStore.GetText("text")));
        // Reading a key as another kind gives that kind's default, with no conversion: the float 3
        // reads as int 0.
        Assert.Equal((0, 0f, ""), (KeyValueStore.GetInt("float"), KeyValueStore.GetFloat("text"), KeyValueStore.GetText("int")));
        Assert.False(KeyValueStore.Has("unfinished"));
    }

    [Fact]
    public void Quitting_commits()
    {
        KeyValueStore.SetInt("n", 1);
        World.Quit();
        Reopen();
        Assert.Equal(1, KeyValueStore.GetInt("n"));
    }

    [Theory]
    [InlineData(""), InlineData("""{"n":["int","""), InlineData("""{"n":["int","x"]}"""), InlineData("[]")]
    public void An_unreadable_file_is_set_aside_and_the_previous_one_used(string damaged)
    {
        Commit(1);
        Commit(2);
        File.WriteAllText(StorePath, damaged);
        Reopen();

        // Two commits leave 2 in the file and 1 in the one before it, so 1 is what survives the
        // damage.
        Assert.Equal(1, KeyValueStore.GetInt("n"));
        Commit(3);
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".unreadable-1"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        var warnings = 0;
        Log.Written += (_, _) => warnings++;
        Commit(1);
        var before = File.ReadAllText(StorePath);
        // A folder under the draft's name blocks the write. Four frames pass with it there, yet
        // only one warning is counted.
        var obstacle = Directory.CreateDirectory(StorePath + ".draft");
        Commit(2);
        Step(3);
        Assert.Equal((before, 1), (File.ReadAllText(StorePath), warnings));

        obstacle.Delete();
        Step();
        Reopen();
        Assert.Equal(2, KeyValueStore.GetInt("n"));
    }

    [Fact]
    public void A_writer_that_is_killed_always_leaves_a_whole_store()
    {
        for (var kill = 0; kill < 12; kill++)
        {
            string[] arguments = [typeof(StoreWriter).Assembly.Location, Device.DataFolder];
            using var writer = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Waiting for the first printed round ensures one commit before the kill. Later rounds
            // go unread, so this is a lower bound.
            var committed = int.Parse(writer.StandardOutput.ReadLine()!);
            Thread.Sleep(kill * 3);
            writer.Kill();
            writer.WaitForExit();
            Reopen();

            Assert.InRange(KeyValueStore.GetInt("round"), committed, int.MaxValue);
            // Both keys are set in one frame, so text from another round would betray a
            // half-written commit.
            Assert.Equal(StoreWriter.TextFor(KeyValueStore.GetInt("round")), KeyValueStore.GetText("text"));
            Assert.Empty(Directory.GetFiles(Device.DataFolder, "*unreadable*"));
        }
    }

    static void Reopen() => Device.DataFolder = Device.DataFolder;

    static void Commit(int value)
    {
        KeyValueStore.SetInt("n", value);
        Step();
    }
}
