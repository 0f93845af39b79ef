namespace Grellhaven;

/// <summary>
/// Relays the chosen kinds of contact to one event, whose handlers read the kind and the other party from the static properties.
/// The scene is flat and has no solid bodies, so only the three 2D trigger kinds arise by themselves; the others come through <see cref="Report"/>.
/// </summary>
public sealed class ColliderMessage : Component
{
    public enum MessageType
    {
        None,
        CollisionEnter, CollisionEnter2D, CollisionExit, CollisionExit2D, CollisionStay, CollisionStay2D,
        TriggerEnter, TriggerEnter2D, TriggerExit, TriggerExit2D, TriggerStay, TriggerStay2D,
    }

    public bool Enable = true;
    public bool onCollisionEnter, onCollisionEnter2D, onCollisionExit, onCollisionExit2D, onCollisionStay, onCollisionStay2D;
    public bool onTriggerEnter, onTriggerEnter2D, onTriggerExit, onTriggerExit2D, onTriggerStay, onTriggerStay2D;

    readonly List<Trigger> touching = [];

    public event Action? OnTrigger;

    public static MessageType messageType => Last.Kind;
    public static Trigger? TriggerCollision => Last.Collision;
    public static Trigger? TriggerCollision2D => Last.Collision2D;
    public static Trigger? TriggerCollider => Last.Collider;
    public static Trigger? TriggerCollider2D => Last.Collider2D;

    static Contacts Last => World.Local<Contacts>();

    /// <summary>Relays a contact, if its kind is switched on.</summary>
    public void Report(MessageType kind, Trigger other)
    {
        ReadOnlySpan<bool> switches =
        [
            false,
            onCollisionEnter, onCollisionEnter2D, onCollisionExit, onCollisionExit2D, onCollisionStay, onCollisionStay2D,
            onTriggerEnter, onTriggerEnter2D, onTriggerExit, onTriggerExit2D, onTriggerStay, onTriggerStay2D,
        ];
        if (!Enable || !switches[(int)kind])
            return;

        Last.Kind = kind;
        bool isFlat = (int)kind % 2 == 0;
        if (kind < MessageType.TriggerEnter)
            (isFlat ? ref Last.Collision2D : ref Last.Collision) = other;
        else
            (isFlat ? ref Last.Collider2D : ref Last.Collider) = other;
        OnTrigger?.Invoke();
    }

    protected override void OnTriggerEnter(Trigger other)
    {
        if (!touching.Contains(other))
            touching.Add(other);
        Report(MessageType.TriggerEnter2D, other);
    }

    protected override void FixedUpdate()
    {
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            var other = touching[i];
            bool stays = other.IsLive && other.Overlaps(Node.Require<Trigger>());
            if (!stays)
                touching.RemoveAt(i);
            Report(stays ? MessageType.TriggerStay2D : MessageType.TriggerExit2D, other);
        }
    }

    sealed class Contacts
    {
        public MessageType Kind;
        public Trigger? Collision, Collision2D, Collider, Collider2D;
    }
}
