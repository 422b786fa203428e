/*
 * Checks the order of a component's callbacks, from waking to destruction, along with resting,
 * focus and scene loading. Recorders made by Make write entries such as "a.frame" into one shared
 * journal, and may react to a callback by switching or resting components in the middle of a walk.
 * Expect compares the whole journal and empties it, while FramesOnly keeps just the names whose
 * frame ran. Play drives the two tables about order with small scripts, which Script, Words and
 * Act take apart and carry out. Many tests set the time scale to 0, so that no fixed steps mix
 * into the journal.
 */
using System.Runtime.CompilerServices;

namespace Wyrmhold.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> journal = [];

    [Fact]
    public void A_component_wakes_inside_the_call_starts_later_and_is_destroyed_at_the_frames_end()
    {
        var a = Make("a");
        Expect("a.wake a.enable");
        Step();
        Expect("a.start a.fixed a.frame a.after");

        a.Object.Destroy();
        // A second call must not bring a second disable and destroy.
        a.Object.Destroy();
        Assert.True(a.Exists());
        Step();
        // This frame holds two fixed steps where the first held one. Disable and destroy come
        // after all of the frame's other callbacks.
        Expect("a.fixed a.fixed a.frame a.after a.disable a.destroy");
        Assert.False(a.Exists());
        // The name can still be read after destruction.
        Assert.Equal("a", a.Name);
    }

    [Fact]
    public void An_object_that_hides_itself_while_waking_starts_when_first_shown()
    {
        var a = Make("a", (self, callback) => { if (callback == "wake") self.Object.SetActive(false); });
        Step();
        // Hidden while waking, it is neither enabled nor started; both follow once it is shown.
        Expect("a.wake");
        Time.Scale = 0;
        a.Object.SetActive(true);
        Step();
        Expect("a.enable a.start a.frame a.after");
    }

    [Fact]
    public void Switching_off_and_on_inside_a_frame_step_does_not_repeat_it()
    {
        Time.Scale = 0;
        Make("a", (self, callback) =>
        {
            if (callback != "frame") return;
            self.Object.SetActive(false);
            self.Object.SetActive(true);
        });
        Step(2);
        // Off and on inside the frame callback gives disable and enable at once, but no second
        // start and no second frame in that step. The after callback still comes.
        Expect("a.wake a.enable a.start a.frame a.disable a.enable a.after a.frame a.disable a.enable a.after");
    }

    // During one frame's steps, the one before a colon switches those named after it off (-) or on (+); "then" does so
    // after that frame. What is off when the frame's steps are over leaves the list; what is on keeps its place.
    [Theory]
    [InlineData("b:a-", "a+", "a b c d", "b c d a")]
    [InlineData("b:a- a+", "", "a b c d", "a b c d")]
    [InlineData("b:a- d:a+", "", "a b c d", "a b c d")]
    [InlineData("b:c- c+", "", "a b c d", "a b c d")]
    [InlineData("b:c-", "c+", "a b d", "a b d c")]
    [InlineData("b:c- d:c+", "", "a b d", "a b c d")]
    [InlineData("b:b-", "b+", "a b c d", "a c d b")]
    [InlineData("b:e+ e-", "e+", "a b c d", "a b c d e")]
    public void Switches_made_by_others_during_a_step_count_at_its_end(string during, string then, string first, string second) =>
        Play(["a", "b", "c", "d", "e"], during, then, first, second,
            beforeFirst: recorders => recorders["e"].Object.SetActive(false));

    // As above, with resting (~) and the end of a rest (^) too; "before" is done before that frame. A rest keeps the place:
    // ended, it is called there, still in the same walk if that has not come by it yet, and never twice in one walk.
    [Theory]
    [InlineData("c~", "", "", "a b d", "a b d")]
    [InlineData("b~", "", "b^", "a c d", "a b c d")]
    [InlineData("", "a:c~", "", "a b d", "a b d")]
    [InlineData("", "c:a~", "", "a b c d", "b c d")]
    [InlineData("c~", "a:c^", "", "a b c d", "a b c d")]
    [InlineData("a~", "c:a^", "", "b c d", "a b c d")]
    [InlineData("", "b:b~ b^", "", "a b c d", "a b c d")]
    [InlineData("", "a:c~ c^ d~", "", "a b c", "a b c")]
    [InlineData("c~", "a:c-", "c+", "a b d", "a b d c")]
    [InlineData("c~", "a:c- c+", "", "a b c d", "a b c d")]
    [InlineData("c~", "d:c- c+", "", "a b d", "a b c d")]
    [InlineData("", "d:b~ b- b+", "", "a b c d", "a b c d")]
    [InlineData("a~ b~ c~ d~", "", "c^", "", "c")]
    public void A_rest_leaves_the_order_as_it_was(string before, string during, string then, string first, string second) =>
        Play(["a", "b", "c", "d"], during, then, first, second, afterFirst: recorders => Act(recorders, Words(before)));

    // Makes the named components and steps once, then checks the frames of a step run by the script and of the step after.
    void Play(string[] names, string during, string then, string first, string second,
        Action<Dictionary<string, Recorder>>? beforeFirst = null, Action<Dictionary<string, Recorder>>? afterFirst = null)
    {
        Time.Scale = 0;
        var script = Script(during);
        var recorders = new Dictionary<string, Recorder>();
        // Lets the script act in one frame, neither in the one that starts everybody nor in the
        // one checked afterwards.
        var armed = false;
        foreach (var name in names)
            recorders[name] = Make(name, (self, callback) =>
            {
                // The test for "frame" comes first because callbacks already arrive while Make
                // runs, when the dictionary is not yet filled.
                if (callback == "frame" && armed && script.TryGetValue(self.Name, out var acts)) Act(recorders, acts);
            });
        // Acts before any frame has run, so what is switched off here never had a place in the
        // list.
        beforeFirst?.Invoke(recorders);
        Step();
        afterFirst?.Invoke(recorders);
        journal.Clear();

        armed = true;
        Step();
        // Disarmed before the acts of "then", which must be judged by the next frame without the
        // script running again.
        armed = false;
        Act(recorders, Words(then));
        // Take "b:a-" with "a+": a has run before b switches it off, which gives "a b c d". It
        // then leaves the list and comes back at its end, which gives "b c d a".
        Assert.Equal(first, FramesOnly());
        Step();
        // Take "b:c- d:c+": c is off when the walk passes it, so the first frame is "a b d". As it
        // is on again when the walk ends, it has kept its place and the second frame is "a b c d".
        Assert.Equal(second, FramesOnly());
    }

    [Fact]
    public void Resting_spares_every_step_and_survives_the_closing_up_of_its_list()
    {
        Time.Scale = 0;
        var recorders = Enumerable.Range(0, 100).Select(i => Make($"n{i}")).ToArray();
        Step();
        journal.Clear();
        recorders[90].TakeRest();
        Step();
        // Tests the prefix and not just frames, so an after callback would be caught as well.
        Assert.DoesNotContain(journal, entry => entry.StartsWith("n90.", StringComparison.Ordinal));

        // Enough of them leave for the lists to be closed up, which moves those behind.
        foreach (var gone in recorders[..60]) gone.Object.SetActive(false);
        Step(2);
        // Ends a rest that lasted through the closing up: n90 must be found at its new position,
        // and n70 must be able to rest from there.
        recorders[90].EndRest();
        recorders[70].TakeRest();
        recorders[0].Object.SetActive(true);
        journal.Clear();
        Step();
        // The expected order is 60 to 99 without the resting 70, with 0 last because it left the
        // list and came back.
        Assert.Equal(
            string.Join(' ', recorders[60..].Where(kept => kept != recorders[70]).Append(recorders[0]).Select(kept => kept.Name)),
            FramesOnly());
    }

    [Fact]
    public void A_resting_component_is_destroyed_as_any_other()
    {
        Time.Scale = 0;
        var (a, b) = (Make("a"), Make("b"));
        Step();
        journal.Clear();
        a.TakeRest();
        a.Object.Destroy();
        Step();
        // The resting component gets no frame, but its disable and destroy come as usual.
        Expect("b.frame b.after a.disable a.destroy");
        Assert.False(a.IsResting);

        // Destroys b while it rests, from inside another's frame. The check for existence keeps
        // the second frame from doing it again.
        var c = Make("c", (_, callback) => { if (callback == "frame" && b.Exists()) b.Object.Destroy(); });
        b.TakeRest();
        Step(2);
        Expect("c.wake c.enable c.start c.frame c.after b.disable b.destroy c.frame c.after");
    }

    [Fact]
    public void Resting_does_not_bring_back_declined_after_frames()
    {
        Time.Scale = 0;
        var a = Make("a");
        Step();
        journal.Clear();
        a.TakeRest();
        a.StopAfterFrames();
        Step();
        a.EndRest();
        Step();
        // The after callback was declined during the rest, so ending the rest brings back the
        // frame alone.
        Expect("a.frame");
    }

    [Fact]
    public void Only_a_running_component_rests()
    {
        var a = Make("a");
        a.Enabled = false;
        // Has no effect on a disabled component.
        a.TakeRest();
        Assert.False(a.IsResting);
        a.Enabled = true;
        a.TakeRest();
        Assert.True(a.IsResting);
        // Disabling ends the rest; enabling it again would not bring the rest back.
        a.Enabled = false;
        Assert.False(a.IsResting);
    }

    // Switches call only what a class overrides, so one that overrides through its base must be told all the same.
    [Fact]
    public void A_class_hears_what_its_base_overrides_and_one_that_overrides_nothing_still_runs()
    {
        var holder = new SceneObject("h");
        // Heir gets the shared journal in its initializer, since its first enable is noted inside
        // Add.
        var (plain, heir) = (holder.Add<Plain>(), holder.Add(new Heir { journal = journal }));
        holder.SetActive(false);
        Assert.False(plain.IsRunning);
        holder.SetActive(true);
        Step();
        Assert.True(plain.IsRunning && heir.IsRunning);

        // Destroys at once, with no step needed for the last two entries.
        holder.DestroyNow();
        Expect("h.enable h.disable h.enable h.frame h.disable h.destroy");
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_ends_only_that_call()
    {
        var thrower = Make("a", (_, callback) => { if (callback == "frame") throw new InvalidOperationException(); });
        thrower.Transform.SetParent(new SceneObject("parent").Transform);
        Make("b");
        Step();
        Assert.Contains("b.frame", journal);
        // The message opens with the path from the root, parent first.
        Assert.StartsWith("parent/a", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void After_frames_once_declined_stay_off_also_after_switching_off_and_on()
    {
        Time.Scale = 0;
        var a = Make("a", (self, callback) => { if (callback == "after") self.StopAfterFrames(); });
        Make("b");
        Step();
        // The one after entry of a is from the call in which it declines.
        Expect("a.wake a.enable b.wake b.enable a.start b.start a.frame b.frame a.after b.after");

        a.Object.SetActive(false);
        Step();
        a.Object.SetActive(true);
        Step();
        // Switched on again, a stands behind b in the frame order, and its after callback does not
        // return.
        Expect("a.disable b.frame b.after a.enable b.frame a.frame b.after");
    }

    [Fact]
    public void Only_a_picture_readies_what_it_shows_and_it_starts_nobody()
    {
        var (a, picture) = (Make("a"), new DrawList());
        picture.Build();
        // Building a picture before the first step draws nothing, as the component has not
        // started, and must not start it either.
        Expect("a.wake a.enable");
        Step();
        Expect("a.start a.fixed a.frame a.after");

        picture.Build();
        Expect("a.draw");
        a.Enabled = false;
        picture.Build();
        // Once disabled it is no longer readied, so no second draw appears.
        Expect("a.disable");
    }

    [Fact]
    public void A_run_that_never_draws_lets_go_of_what_it_destroyed()
    {
        // The objects are made in a method of their own that is not inlined, so that no local here
        // keeps them alive during the collection.
        var gone = MakeAndDestroy(40);
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(gone, reference => reference.IsAlive);
    }

    [Fact]
    public void Focus_alternates_and_is_lost_before_quitting()
    {
        Make("a");
        World.SetFocus(true);
        World.SetFocus(false);
        World.SetFocus(false);
        World.SetFocus(true);
        World.Quit();
        // The first call changes nothing because focus is there from the start, and the repeated
        // loss is not told twice. Quitting while focused brings a blur first.
        Expect("a.wake a.enable a.blur a.focus a.blur a.quit");
    }

    [Fact]
    public void A_reload_destroys_the_old_scene_first_and_is_announced_between_wake_and_start()
    {
        Time.Scale = 0;
        var count = 0;
        // Each load makes a new object with the next number, so n0 belongs to the first load and
        // n1 to the reload.
        Scenes.Register("battle", () => [Make($"n{count++}").Object]);
        Scenes.Load("battle", LoadMode.Additive);
        Step();
        journal.Clear();

        // Subscribed after the first load, so the journal holds the announcement of the reload
        // alone.
        Scenes.Loaded += (scene, _) => journal.Add($"{scene.Name}.loaded");
        Scenes.Load("battle", LoadMode.Additive);
        Scenes.Unload("battle");
        Step(2);
        // The unload is asked for after the load, yet it strikes the old scene and is carried out
        // first. The new objects wake at the end of that frame and start in the next.
        Expect("n0.start n0.frame n0.after n0.disable n0.destroy n1.wake n1.enable battle.loaded n1.start n1.frame n1.after");
    }

    [Fact]
    public void Held_loads_are_ready_at_once_and_finish_in_request_order()
    {
        Scenes.Register("first", () => []);
        Scenes.Register("second", () => []);
        Scenes.Loaded += (scene, _) => journal.Add(scene.Name);
        var first = Scenes.Load("first", LoadMode.Additive);
        first.AllowActivation = false;
        var second = Scenes.Load("second", LoadMode.Additive);
        // A held load stops at 0.9 until it is allowed to activate.
        Assert.Equal(0.9f, first.Progress);

        Step(3);
        // The second load is not held itself, but waits behind the first.
        Assert.False(second.IsDone);
        first.AllowActivation = true;
        Step();
        Expect("first second");
    }

    [Fact]
    public void New_objects_die_with_the_active_scene_unless_kept()
    {
        Scenes.Register("next", () => []);
        SceneObject mortal = new(), kept = new();
        kept.KeepAcrossScenes();
        // Without the additive mode, loading replaces the active scene and destroys what belongs
        // to it.
        Scenes.Load("next");
        Step();
        Assert.Equal((false, true, "next"), (mortal.Exists(), kept.Exists(), new SceneObject().Scene!.Name));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    List<WeakReference> MakeAndDestroy(int count)
    {
        var made = Enumerable.Range(0, count).Select(i => Make($"n{i}")).ToList();
        Step();
        made.ForEach(recorder => recorder.Object.Destroy());
        Step();
        journal.Clear();
        // Weak references to the recorders themselves, so a list that still held a component would
        // show.
        return made.ConvertAll(recorder => new WeakReference(recorder));
    }

    /// <summary>
    /// Turns "b:a- a+ d:c~" into the acts of each actor. A word without a colon belongs to the
    /// actor named last, so b gets "a-" and "a+", and d gets "c~".
    /// </summary>
    static Dictionary<string, List<string>> Script(string during)
    {
        var (script, actor) = (new Dictionary<string, List<string>>(), "");
        foreach (var word in Words(during))
        {
            var act = word;
            if (word.Split(':') is [var name, var rest]) (actor, act) = (name, rest);
            script.TryAdd(actor, []);
            script[actor].Add(act);
        }

        return script;
    }

    /// <summary>
    /// Dropping empty entries makes an empty script mean no acts.
    /// </summary>
    static string[] Words(string acts) => acts.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Switches off (-) or on (+), rests (~) or ends a rest (^).</summary>
    static void Act(Dictionary<string, Recorder> recorders, IEnumerable<string> acts)
    {
        foreach (var act in acts)
        {
            // The name is one letter and the sign follows it, so components in these scripts need
            // names of a single letter.
            var recorder = recorders[act[..1]];
            switch (act[1])
            {
                case '-': recorder.Object.SetActive(false); break;
                case '+': recorder.Object.SetActive(true); break;
                case '~': recorder.TakeRest(); break;
                default: recorder.EndRest(); break;
            }
        }
    }

    sealed class Plain : Component;

    /// <summary>
    /// Overrides just the destruction itself and inherits the other callbacks from Telling, which
    /// is what its test needs.
    /// </summary>
    sealed class Heir : Telling
    {
        protected override void OnDestroy() => Note("destroy");
    }

    abstract class Telling : Component
    {
        public List<string> journal = [];

        protected override void OnEnable() => Note("enable");
        protected override void OnFrame() => Note("frame");
        protected override void OnDisable() => Note("disable");

        protected void Note(string callback) => journal.Add($"{Name}.{callback}");
    }

    /// <summary>
    /// The component wakes inside Add, so the journal already has its wake entry, and react has
    /// been called, when this returns.
    /// </summary>
    Recorder Make(string name, Action<Recorder, string>? react = null) => new SceneObject(name).Add(new Recorder(journal, react));

    string FramesOnly()
    {
        // Cuts off the six characters of ".frame". The journal is emptied as well, so entries of
        // other kinds are dropped unchecked.
        var frames = string.Join(' ', journal.Where(entry => entry.EndsWith(".frame", StringComparison.Ordinal)).Select(entry => entry[..^6]));
        journal.Clear();
        return frames;
    }

    void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', journal));
        journal.Clear();
    }
}
