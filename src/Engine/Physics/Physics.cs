using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

/// <summary>Moves the bodies and reports contacts, in every frame in which scaled time passes.</summary>
public sealed class Physics
{
    private const int LayerCount = 32;

    private readonly uint[] _layersMet = [.. Enumerable.Repeat(uint.MaxValue, LayerCount)];
    private readonly Roster<Trigger> _triggers = new();
    private readonly SpatialGrid _grid = new();
    private List<Contact> _contacts = [];
    private List<Contact> _previous = [];
    private uint _serials;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal Roster<Body> Bodies { get; } = new();

    /// <summary>At first every layer meets every other. After this only the listed pairs do.</summary>
    public void MeetOnly(params ReadOnlySpan<(int First, int Second)> pairs)
    {
        Array.Clear(_layersMet);
        foreach (var (first, second) in pairs)
        {
            _layersMet[first] |= 1u << second;
            _layersMet[second] |= 1u << first;
        }
    }

    /// <summary>Adds every enabled trigger to a list.</summary>
    public void CollectTriggers(List<Trigger> triggers)
    {
        foreach (var trigger in _triggers)
        {
            triggers.Add(trigger);
        }
    }

    /// <summary>Tells a node's components of a contact that another node had.</summary>
    public static void Forward(Node node, ContactPhase phase, Trigger other) =>
        Tell(node, phase switch { ContactPhase.Enter => Hook.ContactEnter, ContactPhase.Stay => Hook.ContactStay, _ => Hook.ContactExit }, other);

    internal uint Enlist(Trigger trigger)
    {
        _triggers.Add(trigger);
        return ++_serials;
    }

    internal void Dismiss(Trigger trigger) => _triggers.Remove(trigger);

    internal void Advance(float delta)
    {
        if (delta <= 0)
        {
            return;
        }

        foreach (var body in Bodies)
        {
            body.Advance(delta, Gravity);
        }

        FindContacts();
        ReportContacts();
    }

    private void FindContacts()
    {
        (_previous, _contacts) = (_contacts, _previous);
        _contacts.Clear();
        _grid.Clear();
        foreach (var trigger in _triggers)
        {
            _grid.Add(trigger, _layersMet[trigger.Node.Layer]);
        }

        _grid.FindContacts(_contacts);

        // The grid lists them in the order in which their triggers were enabled, which is that of their keys.
        if (!IsInOrder(CollectionsMarshal.AsSpan(_contacts)))
        {
            CollectionsMarshal.AsSpan(_contacts).Sort();
        }
    }

    private static bool IsInOrder(ReadOnlySpan<Contact> contacts)
    {
        for (var index = 1; index < contacts.Length; index++)
        {
            if (contacts[index - 1].Key > contacts[index].Key)
            {
                return false;
            }
        }

        return true;
    }

    // Both lists are sorted, so one walk through them tells new contacts from lasting and ended ones.
    private void ReportContacts()
    {
        var (old, kept) = (0, 0);
        for (var index = 0; index < _contacts.Count; index++)
        {
            var contact = _contacts[index];
            while (old < _previous.Count && _previous[old].Key < contact.Key)
            {
                ReportExit(_previous[old++]);
            }

            var isLasting = old < _previous.Count && _previous[old].Key == contact.Key;
            old += isLasting ? 1 : 0;

            // Once begun, both sides hear of it, even if the first one's answer takes either of them out of play.
            var isHeard = contact.IsFirstPresent && contact.IsSecondPresent;
            if (isHeard)
            {
                var hook = isLasting ? Hook.ContactStay : Hook.ContactEnter;
                Tell(contact.First, hook, contact.Second);
                Tell(contact.Second, hook, contact.First);
            }

            // One whose beginning nobody heard has no end to report.
            if (isHeard || isLasting)
            {
                _contacts[kept++] = contact;
            }
        }

        CollectionsMarshal.SetCount(_contacts, kept);
        while (old < _previous.Count)
        {
            ReportExit(_previous[old++]);
        }
    }

    private static void ReportExit(Contact contact)
    {
        if (contact.IsFirstPresent)
        {
            Tell(contact.First, Hook.ContactExit, contact.Second);
        }

        if (contact.IsSecondPresent)
        {
            Tell(contact.Second, Hook.ContactExit, contact.First);
        }
    }

    private static void Tell(Trigger trigger, Hook hook, Trigger other)
    {
        Tell(trigger.Node, hook, other);
        if (trigger.Body?.Node is { } carrier && carrier != trigger.Node)
        {
            Tell(carrier, hook, other);
        }
    }

    private static void Tell(Node node, Hook hook, Trigger other)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is { IsRunning: true } component)
            {
                component.Invoke(hook, other);
            }
        }
    }
}
