namespace Sparkpit.Engine.Physics;

/// <summary>Remembers which pairs of colliders touch, and turns the changes into enter, stay and exit notices.</summary>
internal sealed class ContactBook
{
    /// <summary>Solids that are pressed together chatter. They have only parted after this many steps without a touch.</summary>
    private const int StepsToPart = 3;

    private readonly List<Touch> _lingering = [];
    private readonly List<Order> _order = [];
    private List<Touch> _now = [];
    private List<Touch> _before = [];
    private List<Touch> _sorted = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>The same for both orders of the two colliders.</summary>
    public static long PairOf(Collider first, Collider second) =>
        first.Id > second.Id ? ((long)second.Id << 32) + first.Id : ((long)first.Id << 32) + second.Id;

    /// <summary>Records a touch in this step. The normal points towards the first collider.</summary>
    public void Note(Collider first, Collider second, Vector3 point, Vector3 normal)
    {
        if (first.Id > second.Id)
        {
            (first, second, normal) = (second, first, -normal);
        }

        var velocity = second.Actor!.VelocityAt(point) - first.Actor!.VelocityAt(point);
        var contact = new Contact(first, second, second.Body, point, normal, velocity);
        _now.Add(new Touch(PairOf(first, second), first.Life + second.Life, first.IsTrigger || second.IsTrigger, contact));
    }

    /// <summary>Walks this step's touches and the last one's side by side, in the order of the colliders' ages.</summary>
    public void Deliver()
    {
        SortAndDropRepeats();
        var old = 0;
        foreach (var touch in _now)
        {
            for (; old < _before.Count && _before[old].Pair < touch.Pair; old++)
            {
                Miss(_before[old]);
            }

            var known = old < _before.Count && _before[old].Pair == touch.Pair;
            Send(touch, known && _before[old].Lives == touch.Lives ? Phase.Stay : Phase.Enter);
            old += known ? 1 : 0;
        }

        for (; old < _before.Count; old++)
        {
            Miss(_before[old]);
        }

        _now.AddRange(_lingering);
        SortAndDropRepeats();
        _lingering.Clear();
        _before.Clear();
        (_now, _before) = (_before, _now);
    }

    private void Miss(in Touch touch)
    {
        if (touch.IsOverlap || touch.Misses + 1 >= StepsToPart)
        {
            Send(touch, Phase.Exit);
        }
        else
        {
            _lingering.Add(touch with { Misses = touch.Misses + 1 });
        }
    }

    /// <summary>
    /// Sorts this step's touches by pair and keeps the first of each. A touch is too big to be copied about by the sort, so
    /// the sort moves small stand-ins instead; it compares only pairs, so it puts the stand-ins where it would the touches.
    /// </summary>
    private void SortAndDropRepeats()
    {
        _order.Clear();
        for (var i = 0; i < _now.Count; i++)
        {
            _order.Add(new Order(_now[i].Pair, i));
        }

        _order.Sort(static (a, b) => a.Pair.CompareTo(b.Pair));
        _sorted.Clear();
        foreach (var order in _order)
        {
            if (_sorted.Count == 0 || _sorted[^1].Pair != order.Pair)
            {
                _sorted.Add(_now[order.Index]);
            }
        }

        (_now, _sorted) = (_sorted, _now);
    }

    private static void Send(in Touch touch, Phase phase)
    {
        // Once a notice is under way both sides get it, even if the first to hear switches a collider off.
        var contact = touch.Contact;
        if (contact.Own.Life + contact.Collider.Life != touch.Lives)
        {
            return;
        }

        var mirrored = new Contact(
            contact.Collider, contact.Own, contact.Own.Body, contact.Point, -contact.Normal, -contact.RelativeVelocity);
        Tell(contact, mirrored.Body, touch.IsOverlap, phase);
        Tell(mirrored, contact.Body, touch.IsOverlap, phase);
    }

    private static void Tell(in Contact contact, Body? ownBody, bool isOverlap, Phase phase)
    {
        Tell(contact.Own.Entity, contact, isOverlap, phase);
        if (ownBody is not null && ownBody.Entity != contact.Own.Entity)
        {
            Tell(ownBody.Entity, contact, isOverlap, phase);
        }
    }

    private static void Tell(Entity entity, in Contact contact, bool isOverlap, Phase phase)
    {
        // Every touch is told every step, to entities of a dozen components of which one or two listen.
        var listeners = entity.TouchListeners;
        if (isOverlap)
        {
            foreach (var listener in listeners.Triggers)
            {
                if (Hears((Component)listener, entity, contact))
                {
                    try
                    {
                        Tell(listener, contact.Collider, phase);
                    }
                    catch (Exception exception)
                    {
                        Log.Exception(exception, (Component)listener);
                    }
                }
            }

            return;
        }

        foreach (var listener in listeners.Contacts)
        {
            if (Hears((Component)listener, entity, contact))
            {
                try
                {
                    Tell(listener, contact, phase);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, (Component)listener);
                }
            }
        }
    }

    /// <summary>A listener hears while it, its entity and the other collider last, whatever an earlier one did to them.</summary>
    private static bool Hears(Component listener, Entity entity, in Contact contact) =>
        !listener.IsDestroyed && entity.ActiveInScene && !contact.Collider.IsDestroyed;

    private static void Tell(ITriggerListener listener, Collider other, Phase phase)
    {
        switch (phase)
        {
            case Phase.Enter: listener.OnTriggerEnter(other); break;
            case Phase.Stay: listener.OnTriggerStay(other); break;
            default: listener.OnTriggerExit(other); break;
        }
    }

    private static void Tell(IContactListener listener, in Contact contact, Phase phase)
    {
        switch (phase)
        {
            case Phase.Enter: listener.OnContactEnter(contact); break;
            case Phase.Stay: listener.OnContactStay(contact); break;
            default: listener.OnContactExit(contact); break;
        }
    }

    private readonly record struct Touch(long Pair, int Lives, bool IsOverlap, Contact Contact, int Misses = 0);

    private readonly record struct Order(long Pair, int Index);
}
