namespace Rotwick.Platform;

/// <summary>Remembers which colliders touch, and tells their objects when that begins and ends.</summary>
sealed class ContactBook
{
    readonly Dictionary<long, Contact> touching = new(1024);
    readonly List<Contact> begun = new(256);
    readonly List<Contact> ended = new(256);

    /// <summary>Looks for a new contact between two colliders, anywhere along their last moves.</summary>
    public void Check(Collider a, Collider b)
    {
        var contact = new Contact(a, b, a.Serial, b.Serial);
        if (touching.ContainsKey(contact.Key))
            return;

        var motion = a.Motion - b.Motion;
        var start = a.Shape with { Center = a.Shape.Center - motion };
        if (!Shape.Sweep(start, motion, b.Shape, out var share, out _))
            return;

        touching.Add(contact.Key, contact);
        begun.Add(contact with
        {
            Share = share,
            OvershootA = a.Motion * (1 - share),
            OvershootB = b.Motion * (1 - share),
        });
    }

    /// <summary>Forgets the pairs that have parted. One that was switched off ends without a word.</summary>
    public void DropBroken()
    {
        foreach (var (key, contact) in touching)
        {
            var (a, b) = (contact.A, contact.B);
            if (!contact.IsLive)
            {
                touching.Remove(key);
            }
            else if ((a.HasChanged || b.HasChanged) && !Shape.Overlap(a.Shape, b.Shape))
            {
                touching.Remove(key);
                ended.Add(contact);
            }
        }
    }

    /// <summary>Nearest first, so that a bullet that stops at a wall never reaches whoever stands behind it.</summary>
    public void Report()
    {
        begun.Sort();
        foreach (var contact in begun)
        {
            var (a, b) = (contact.A, contact.B);
            if (!contact.IsLive)
                continue;

            (a.Overshoot, b.Overshoot) = (contact.OvershootA, contact.OvershootB);
            a.SceneObject.SendTrigger(b, entered: true);
            if (b.Serial == contact.SerialB)
                b.SceneObject.SendTrigger(a, entered: true);
            a.Overshoot = b.Overshoot = Vector3.Zero;
        }

        foreach (var contact in ended)
        {
            if (!contact.IsLive)
                continue;

            contact.A.SceneObject.SendTrigger(contact.B, entered: false);
            if (contact.B.Serial == contact.SerialB)
                contact.B.SceneObject.SendTrigger(contact.A, entered: false);
        }
        begun.Clear();
        ended.Clear();
    }

    readonly record struct Contact(Collider A, Collider B, int SerialA, int SerialB) : IComparable<Contact>
    {
        /// <summary>How far into the step the two met.</summary>
        public float Share { get; init; }
        public Vector3 OvershootA { get; init; }
        public Vector3 OvershootB { get; init; }

        /// <summary>The same from either side, and scrambled, as its hash folds the two halves together.</summary>
        public long Key => Math.Min(SerialA, SerialB) * 0x1_9E37_79B1L + Math.Max(SerialA, SerialB);

        /// <summary>Neither has been switched off since they met.</summary>
        public bool IsLive => A.Serial == SerialA && B.Serial == SerialB;

        public int CompareTo(Contact other) =>
            Share != other.Share ? Share.CompareTo(other.Share) : Key.CompareTo(other.Key);
    }
}
