using System.Runtime.InteropServices;

namespace Korvessa.Engine.Physics;

/// <summary>
/// Finds overlapping triggers in every physics step. At 240 steps a second, the fastest thing in the game moves a
/// quarter of a unit between two of them, so nothing needs sweeping.
/// </summary>
public sealed class ContactWorld
{
    private readonly List<Trigger> triggers = [];
    private readonly Dictionary<string, List<Placed>> byLayer = [];
    private readonly List<(List<Placed> A, List<Placed> B)> layerPairs = [];
    private List<Contact> current = [];
    private List<Contact> previous = [];

    /// <summary>Every active trigger.</summary>
    public IReadOnlyList<Trigger> Triggers => triggers;

    /// <summary>Lets triggers on one layer touch those on other layers. No others touch.</summary>
    public void Allow(string layer, params ReadOnlySpan<string> otherLayers)
    {
        foreach (var other in otherLayers)
        {
            ArgumentOutOfRangeException.ThrowIfEqual(other, layer);
            var (a, b) = (Members(layer), Members(other));
            if (!layerPairs.Contains((a, b)) && !layerPairs.Contains((b, a)))
            {
                layerPairs.Add((a, b));
            }
        }
    }

    internal void Add(Trigger trigger) => triggers.Add(trigger);

    internal void Remove(Trigger trigger) => triggers.Remove(trigger);

    internal void Step()
    {
        (previous, current) = (current, previous);
        FindContacts();

        // Endings first: a zone that one piece leaves in the step in which the next enters must be free for it.
        foreach (var contact in previous)
        {
            if (!current.Contains(contact))
            {
                contact.Report(ContactPhase.End);
            }
        }

        foreach (var contact in current)
        {
            contact.Report(previous.Contains(contact) ? ContactPhase.Stay : ContactPhase.Begin);
        }
    }

    private List<Placed> Members(string layer) => CollectionsMarshal.GetValueRefOrAddDefault(byLayer, layer, out _) ??= [];

    private void FindContacts()
    {
        foreach (var members in byLayer.Values)
        {
            members.Clear();
        }

        foreach (var trigger in triggers)
        {
            byLayer.GetValueOrDefault(trigger.Owner.Layer)?.Add(new Placed(trigger, trigger.WorldVolume));
        }

        current.Clear();
        foreach (var (first, second) in layerPairs)
        {
            foreach (ref readonly var a in CollectionsMarshal.AsSpan(first))
            {
                foreach (ref readonly var b in CollectionsMarshal.AsSpan(second))
                {
                    if (a.Volume.Overlaps(b.Volume))
                    {
                        current.Add(new Contact(a.Trigger, a.Trigger.Generation, b.Trigger, b.Trigger.Generation));
                    }
                }
            }
        }
    }

    private readonly record struct Placed(Trigger Trigger, Volume Volume);

    private readonly record struct Contact(Trigger A, int GenerationA, Trigger B, int GenerationB)
    {
        public void Report(ContactPhase phase)
        {
            if (A.IsActive && B.IsActive && A.Generation == GenerationA && B.Generation == GenerationB)
            {
                Tell(A, phase, B);
                Tell(B, phase, A);
            }
        }

        private static void Tell(Trigger trigger, ContactPhase phase, Trigger other)
        {
            var components = trigger.Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsActive)
                {
                    components[i].CallContact(phase, other);
                }
            }
        }
    }
}
