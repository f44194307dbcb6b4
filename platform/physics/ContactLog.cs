namespace Halvorn.Platform;

/// <summary>Remembers which colliders touched in the last step, and tells their objects what has changed.</summary>
internal sealed class ContactLog
{
    private List<Contact> _current = [];
    private List<Contact> _previous = [];
    private HashSet<(long, long, bool)> _currentKeys = [];
    private HashSet<(long, long, bool)> _previousKeys = [];

    /// <summary>Notes that two colliders touch in this step. Repeating it is harmless.</summary>
    public void Add(Collider a, Collider b)
    {
        var contact = new Contact(a, b, a.Ticket, b.Ticket, a.IsTrigger || b.IsTrigger);
        if (_currentKeys.Add(contact.Key))
        {
            _current.Add(contact);
        }
    }

    /// <summary>Runs the hooks for this step. Exits come first, so that a visitor who follows another is not missed.</summary>
    public void Report()
    {
        foreach (var contact in _previous)
        {
            if (contact.IsTrigger && !_currentKeys.Contains(contact.Key))
            {
                contact.Tell(ContactHook.TriggerExit);
            }
        }

        foreach (var contact in _current)
        {
            if (!_previousKeys.Contains(contact.Key))
            {
                contact.Tell(contact.IsTrigger ? ContactHook.TriggerEnter : ContactHook.CollisionEnter);
            }
            else if (contact.IsTrigger)
            {
                contact.Tell(ContactHook.TriggerStay);
            }
        }

        (_previous, _current) = (_current, _previous);
        (_previousKeys, _currentKeys) = (_currentKeys, _previousKeys);
        _current.Clear();
        _currentKeys.Clear();
    }

    private readonly record struct Contact(Collider A, Collider B, long TicketA, long TicketB, bool IsTrigger)
    {
        public (long, long, bool) Key => (Math.Min(TicketA, TicketB), Math.Max(TicketA, TicketB), IsTrigger);

        public void Tell(ContactHook hook)
        {
            if (!IsPresent(A, TicketA) || !IsPresent(B, TicketB))
            {
                return;
            }

            // The second party hears of it even if the first has just left, as a bullet does that has hit.
            Tell(A, TicketA, hook, B);
            if (IsPresent(B, TicketB))
            {
                Tell(B, TicketB, hook, A);
            }
        }

        private static bool IsPresent(Collider collider, long ticket) => collider.Ticket == ticket && !collider.IsDoomed;

        private static void Tell(Collider collider, long ticket, ContactHook hook, Collider other)
        {
            var listener = hook == ContactHook.CollisionEnter && collider.Body is { } body ? body.Owner : collider.Owner;
            var components = listener.Components;
            for (var i = 0; i < components.Count && collider.Ticket == ticket; i++)
            {
                if (components[i].IsRunning)
                {
                    components[i].Call(hook, other);
                }
            }
        }
    }
}
