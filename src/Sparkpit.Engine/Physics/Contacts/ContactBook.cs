namespace Sparkpit.Engine.Physics;

/// <summary>Remembers which pairs of colliders touch, and turns the changes into enter, stay and exit notices.</summary>
internal sealed class ContactBook
{
    /// <summary>Solids that are pressed together chatter. They have only parted after this many steps without a touch.</summary>
    private const int StepsToPart = 3;

    private readonly List<Touch> _lingering = [];
    private List<Touch> _now = [];
    private List<Touch> _before = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Records a touch in this step. The normal points towards the first collider.</summary>
    public void Note(Collider first, Collider second, Vector3 point, Vector3 normal)
    {
        if (first.Id > second.Id)
        {
            (first, second, normal) = (second, first, -normal);
        }

        var velocity = second.Actor!.VelocityAt(point) - first.Actor!.VelocityAt(point);
        var contact = new Contact(first, second, second.Body, point, normal, velocity);
        _now.Add(new Touch(
            ((long)first.Id << 32) + second.Id, first.Life + second.Life, first.IsTrigger || second.IsTrigger, contact));
    }

    /// <summary>Walks this step's touches and the last one's side by side, in the order of the colliders' ages.</summary>
    public void Deliver()
    {
        SortAndDropRepeats(_now);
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
        SortAndDropRepeats(_now);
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

    private static void SortAndDropRepeats(List<Touch> touches)
    {
        touches.Sort(static (a, b) => a.Pair.CompareTo(b.Pair));
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            if (kept == 0 || touches[kept - 1].Pair != touches[i].Pair)
            {
                touches[kept++] = touches[i];
            }
        }

        touches.RemoveRange(kept, touches.Count - kept);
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
        foreach (var component in entity.Components)
        {
            if (component.IsDestroyed || !entity.ActiveInScene || contact.Collider.IsDestroyed)
            {
                continue;
            }

            try
            {
                if (isOverlap)
                {
                    if (component is ITriggerListener listener)
                    {
                        Tell(listener, contact.Collider, phase);
                    }
                }
                else if (component is IContactListener listener)
                {
                    Tell(listener, contact, phase);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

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
}
