/*
 * Covers copying built templates and loading registered resources. The nested types expose what
 * happened: the component holds fields that a copy must remap, share, reset or drop, and the
 * settings type lists the name it had at each enabling.
 */
namespace Wyrmhold.Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void A_copy_is_deep_remaps_inner_references_and_shares_the_rest()
    {
        var other = Template.Build(() => new SceneObject("other"));
        var asset = new TextAsset("shared");
        var template = Template.Build(() =>
        {
            var root = new SceneObject("root").Add<Gadget>();
            var child = new SceneObject("child", root.Transform);
            root.slots.Add(new Slot { target = child.Transform, amount = 3 });
            // The child belongs to the template and must be replaced by the copy's own, while the
            // other object lies outside it and stays shared.
            root.pairs = [(child, 1), (other, 2)];
            (root.asset, root.runTime, root.changed) = (asset, 5, () => { });
            // The target is passed as an argument, not captured, so the copy's list can act on the
            // copy: invoking it leaves the template at 0 pokes and the copy at 1.
            root.poked.Bind(root, static gadget => gadget.pokes++);
            return root;
        });

        var parent = new SceneObject().Transform;
        var copy = Template.Copy(template, parent);
        copy.poked.Invoke();

        var ownChild = copy.Transform.Find("child")!;
        Assert.NotSame(template.slots[0], copy.slots[0]);
        Assert.Equal((ownChild, 3), (copy.slots[0].target, copy.slots[0].amount));
        Assert.Equal([(ownChild.Object, 1), (other, 2)], copy.pairs);
        Assert.Equal((asset, 0, null), (copy.asset, copy.runTime, copy.changed));
        Assert.Equal((0, 1), (template.pokes, copy.pokes));
        Assert.Equal((null, parent), (template.ParentAtWake, copy.ParentAtWake));
    }

    [Fact]
    public void A_resource_is_one_object_whatever_the_case_and_is_enabled_once_with_its_name()
    {
        Resources.Register("Settings/Book/Book2", () => new Table());
        Resources.Register("Settings/Book/Book1", () => new Table());

        Assert.Same(Resources.Load<Table>("Settings/BOOK/BOOK1"), Resources.Load<Settings>("Settings/Book/Book1"));
        // Registered in reverse, returned by name. A second enabling of Book1, already loaded
        // above, would repeat its name here.
        Assert.Equal(["Book1", "Book2"], Resources.LoadAll<Table>("Settings/Book").SelectMany(table => table.Enablings));
        Assert.Null(Resources.Load<Table>("Settings/Book/Book3"));
        Assert.Null(Resources.Load<TextAsset>("Settings/Book/Book1"));
    }

    sealed class Slot
    {
        public Transform? target;
        public int amount;
    }

    sealed class Gadget : Component
    {
        public readonly List<Slot> slots = [];
        public readonly ActionList poked = new();
        public (SceneObject, int)[] pairs = [];
        public TextAsset? asset;
        public Action? changed;
        public int pokes;
        [NotCopied] public int runTime;

        public Transform? ParentAtWake { get; private set; }

        /// <summary>
        /// Falls back to its own transform, so null can only mean it never woke. The template must
        /// stay null, and the copy must already have its parent when it wakes.
        /// </summary>
        protected override void OnWake() => ParentAtWake = Transform.Parent ?? Transform;
    }

    sealed class Table : Settings
    {
        public List<string> Enablings { get; } = [];

        protected override void OnEnable() => Enablings.Add(Name);
    }
}
