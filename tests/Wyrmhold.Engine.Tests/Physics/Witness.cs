/*
 * Serves the physics tests as a recorder: each callback adds a line such as "enter unit" to a list
 * that Take joins and empties. Enter and contact also pass through Meet, which runs the test's own
 * reaction, so a test can switch objects off or throw in the middle of a callback.
 */
namespace Wyrmhold.Engine.Tests;

/// <summary>Writes down what physics tells its object.</summary>
sealed class Witness : Component
{
    public readonly List<string> heard = [];
    /// <summary>
    /// Off by default, since stays come with every step and would swamp the record.
    /// </summary>
    public bool notesStay;
    public Action<Collider>? met;
    public Contact contact;

    public static Witness Ball(string name, Vector3 position, float radius, bool isTrigger = false)
    {
        var ball = new SceneObject(name);
        ball.Transform.Position = position;
        ball.Add(new SphereCollider { Radius = radius, IsTrigger = isTrigger });
        return ball.Add<Witness>();
    }

    /// <summary>
    /// Finds the first sphere collider on the object; the witness needs one there for this to be
    /// used.
    /// </summary>
    public SphereCollider Collider => Get<SphereCollider>()!;

    public void Decline() => DeclineTriggerStays();

    /// <summary>What was heard since the last call.</summary>
    public string Take()
    {
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }

    protected override void OnTriggerEnter(Collider other) => Meet("enter", other);

    protected override void OnTriggerStay(Collider other)
    {
        if (notesStay) heard.Add($"stay {other.Name}");
    }

    protected override void OnTriggerExit(Collider other) => heard.Add($"exit {other.Name}");

    /// <summary>
    /// Stores the contact before Meet runs, so that a reaction can already read it.
    /// </summary>
    protected override void OnContact(Contact contact) => Meet("hit", (this.contact = contact).Other);

    void Meet(string how, Collider other)
    {
        // Noted before the reaction runs, so the entry stays even if that throws.
        heard.Add($"{how} {other.Name}");
        met?.Invoke(other);
    }
}
