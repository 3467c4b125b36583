namespace Kampus.Platform.Physics2D;

/// <summary>Two colliders in contact. Pooled, so a step with contacts coming and going allocates nothing.</summary>
internal sealed class Contact
{
    public Collider2D A = null!;
    public Collider2D B = null!;
    /// <summary>Still overlapping in the step being computed.</summary>
    public bool Seen;
    /// <summary>Its begin callbacks went out, so it owes end callbacks.</summary>
    public bool Announced;
    /// <summary>Still in the contact list; false once ended.</summary>
    public bool Live;

    public bool Involves(Collider2D c) => A == c || B == c;
}
