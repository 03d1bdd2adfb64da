using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Finds which 2D box triggers overlap, once per frame in the trigger phase, and tells their nodes
/// when a pair starts or stops overlapping. Boxes are oriented (rotated, scaled, even skewed by
/// their ancestors) and tested by separating axes; boxes that only touch along an edge do not
/// overlap, and boxes on the same node never pair. A trigger that is disabled, deactivated or
/// destroyed leaves the system at once, so the next step reports exits for its contacts. All exits
/// of a step are delivered before its enters, in a fixed order.
/// </summary>
public sealed class TriggerSystem
{
    readonly List<BoxTrigger2D> triggers = new();
    readonly List<Contact> enters = new();
    readonly List<Contact> exits = new();
    List<Contact> contacts = new();
    HashSet<Contact> contactSet = new();
    List<Contact> found = new();
    HashSet<Contact> foundSet = new();
    Vector2[] corners = new Vector2[64];
    int lastId;

    // Every host service is built with its host; triggers need nothing from it.
    internal TriggerSystem(GameHost host)
    {
    }

    /// <summary>The triggers taking part (enabled and active).</summary>
    public int Count => triggers.Count;

    /// <summary>The overlapping pairs as of the last step.</summary>
    public int ContactCount => contacts.Count;

    /// <summary>True when the last step found <paramref name="a"/> and <paramref name="b"/> overlapping.</summary>
    public bool AreTouching(BoxTrigger2D a, BoxTrigger2D b) => a != b && contactSet.Contains(Contact.Of(a, b));

    /// <summary>True when two triggers' boxes overlap now, whether or not they take part in the system.</summary>
    public static bool Overlaps(BoxTrigger2D a, BoxTrigger2D b)
    {
        Span<Vector2> pa = stackalloc Vector2[4];
        Span<Vector2> pb = stackalloc Vector2[4];
        a.GetCanvasCorners(pa);
        b.GetCanvasCorners(pb);
        return Overlaps(pa, pb);
    }

    internal void Add(BoxTrigger2D trigger)
    {
        // The id only orders the two sides of a contact, so it is kept across disable and enable.
        if (trigger.Id == 0) trigger.Id = ++lastId;
        if (!triggers.Contains(trigger)) triggers.Add(trigger);
    }

    internal void Remove(BoxTrigger2D trigger) => triggers.Remove(trigger);

    internal void Step()
    {
        FindContacts();
        exits.Clear();
        enters.Clear();
        foreach (var c in contacts)
        {
            if (!foundSet.Contains(c)) exits.Add(c);
        }
        foreach (var c in found)
        {
            if (!contactSet.Contains(c)) enters.Add(c);
        }
        (contacts, found) = (found, contacts);
        (contactSet, foundSet) = (foundSet, contactSet);
        // Handlers run after the bookkeeping, so they may add, remove or destroy triggers freely.
        foreach (var c in exits)
        {
            Tell<ITriggerExit2DHandler>(c.A, c.B, static (h, other) => h.OnTriggerExit2D(other), nameof(ITriggerExit2DHandler.OnTriggerExit2D));
            Tell<ITriggerExit2DHandler>(c.B, c.A, static (h, other) => h.OnTriggerExit2D(other), nameof(ITriggerExit2DHandler.OnTriggerExit2D));
        }
        foreach (var c in enters)
        {
            Tell<ITriggerEnter2DHandler>(c.A, c.B, static (h, other) => h.OnTriggerEnter2D(other), nameof(ITriggerEnter2DHandler.OnTriggerEnter2D));
            Tell<ITriggerEnter2DHandler>(c.B, c.A, static (h, other) => h.OnTriggerEnter2D(other), nameof(ITriggerEnter2DHandler.OnTriggerEnter2D));
        }
        exits.Clear();
        enters.Clear();
    }

    /// <summary>Fills <see cref="found"/> with this frame's overlapping pairs, in trigger order.</summary>
    void FindContacts()
    {
        found.Clear();
        foundSet.Clear();
        int n = triggers.Count;
        if (corners.Length < n * 4) corners = new Vector2[n * 8];
        for (int i = 0; i < n; i++) triggers[i].GetCanvasCorners(corners.AsSpan(i * 4, 4));
        for (int i = 0; i < n; i++)
        {
            var pa = corners.AsSpan(i * 4, 4);
            for (int j = i + 1; j < n; j++)
            {
                if (triggers[i].Node == triggers[j].Node || !Overlaps(pa, corners.AsSpan(j * 4, 4))) continue;
                var c = Contact.Of(triggers[i], triggers[j]);
                found.Add(c);
                foundSet.Add(c);
            }
        }
    }

    void Tell<T>(BoxTrigger2D self, BoxTrigger2D other, Action<T, BoxTrigger2D> call, string stepName) where T : class =>
        EventDispatch.Send(self.Node, other, call, stepName);

    /// <summary>Separating-axis test of two convex quads (corners in order around each).</summary>
    static bool Overlaps(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !Separates(Perpendicular(a[1] - a[0]), a, b) && !Separates(Perpendicular(a[2] - a[1]), a, b)
        && !Separates(Perpendicular(b[1] - b[0]), a, b) && !Separates(Perpendicular(b[2] - b[1]), a, b);

    static Vector2 Perpendicular(Vector2 edge) => new(-edge.Y, edge.X);

    /// <summary>True unless the quads' projections on <paramref name="axis"/> strictly overlap; a zero or broken axis separates.</summary>
    static bool Separates(Vector2 axis, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        Project(axis, a, out var minA, out var maxA);
        Project(axis, b, out var minB, out var maxB);
        return !(maxA > minB && maxB > minA);
    }

    static void Project(Vector2 axis, ReadOnlySpan<Vector2> points, out float min, out float max)
    {
        min = max = Vector2.Dot(axis, points[0]);
        for (int i = 1; i < points.Length; i++)
        {
            var d = Vector2.Dot(axis, points[i]);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    /// <summary>An overlapping pair, lower id first so each pair has one key.</summary>
    readonly record struct Contact(BoxTrigger2D A, BoxTrigger2D B)
    {
        public static Contact Of(BoxTrigger2D x, BoxTrigger2D y) => x.Id < y.Id ? new(x, y) : new(y, x);
    }
}
