using Kampus.Platform.Core;

namespace Kampus.Platform.Physics2D;

/// <summary>
/// The enabled triggers and their contacts. A step first finds all overlaps, then sends the
/// callbacks, so a callback that deactivates an object cannot disturb the search; contacts that
/// a callback ends before their begin went out are dropped without any callback.
/// </summary>
internal sealed class TriggerWorld
{
    readonly List<Trigger2D> triggers = new();
    readonly List<Shape2D> shapes = new();
    readonly List<Contact> contacts = new();
    readonly List<Contact> begun = new();
    readonly List<Contact> endQueue = new();
    readonly List<Contact> retired = new();
    readonly Stack<Contact> pool = new();
    bool stepping;
    bool holdEnds;

    public int ContactCount => contacts.Count;

    public void Add(Trigger2D c) => triggers.Add(c);

    public void Remove(Trigger2D c)
    {
        triggers.Remove(c);
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            var contact = contacts[i];
            if (!contact.Involves(c)) continue;
            contacts.RemoveAt(i);
            End(contact);
        }
        SendEnds();
        if (!stepping) Recycle();
    }

    public void Step()
    {
        stepping = true;
        FindOverlaps();
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            var contact = contacts[i];
            if (contact.Seen) continue;
            contacts.RemoveAt(i);
            End(contact);
        }
        SendEnds();
        foreach (var contact in begun)
        {
            if (!contact.Live) continue;
            contact.Announced = true;
            // A begin callback may end this very contact: its ends wait until both sides heard the begin.
            holdEnds = true;
            Deliver(contact.A, contact.B, true);
            Deliver(contact.B, contact.A, true);
            holdEnds = false;
            SendEnds();
        }
        begun.Clear();
        stepping = false;
        Recycle();
    }

    void FindOverlaps()
    {
        foreach (var contact in contacts) contact.Seen = false;
        shapes.Clear();
        foreach (var c in triggers) shapes.Add(c.WorldShape());
        for (var i = 0; i < triggers.Count; i++)
        {
            var a = triggers[i];
            for (var j = i + 1; j < triggers.Count; j++)
            {
                var b = triggers[j];
                if (a.Object == b.Object || (!a.IsTrigger && !b.IsTrigger)) continue;
                if (!Shape2D.Overlap(shapes[i], shapes[j])) continue;
                var contact = Find(a, b);
                if (contact == null)
                {
                    contact = Rent(a, b);
                    contacts.Add(contact);
                    begun.Add(contact);
                }
                contact.Seen = true;
            }
        }
    }

    Contact? Find(Trigger2D a, Trigger2D b)
    {
        foreach (var contact in contacts)
            if (contact.Involves(a) && contact.Involves(b)) return contact;
        return null;
    }

    Contact Rent(Trigger2D a, Trigger2D b)
    {
        var contact = pool.Count > 0 ? pool.Pop() : new Contact();
        contact.A = a;
        contact.B = b;
        contact.Announced = false;
        contact.Live = true;
        return contact;
    }

    void End(Contact contact)
    {
        contact.Live = false;
        retired.Add(contact);
        if (contact.Announced) endQueue.Add(contact);
    }

    /// <summary>Ends raised by a callback join the queue being sent (or held), so nothing is sent twice or lost.</summary>
    void SendEnds()
    {
        if (holdEnds) return;
        holdEnds = true;
        for (var i = 0; i < endQueue.Count; i++)
        {
            var contact = endQueue[i];
            Deliver(contact.A, contact.B, false);
            Deliver(contact.B, contact.A, false);
        }
        endQueue.Clear();
        holdEnds = false;
    }

    void Recycle()
    {
        if (holdEnds) return;
        foreach (var contact in retired)
        {
            contact.A = null!;
            contact.B = null!;
            pool.Push(contact);
        }
        retired.Clear();
    }

    /// <summary>Every live component of the object hears of the contact, whether enabled or not.</summary>
    static void Deliver(Trigger2D own, Trigger2D other, bool begin)
    {
        var obj = own.Object;
        for (var i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            if (!c.Created || c.Destroyed) continue;
            try
            {
                if (begin) c.RunContactBegin(other); else c.RunContactEnd(other);
            }
            catch (Exception e)
            {
                c.Engine.ReportThrow(c, begin ? "OnContactBegin" : "OnContactEnd", e);
            }
        }
    }
}
