namespace Kampus.Platform.Physics2D;

/// <summary>Two triggers in contact. Pooled, so a step with contacts coming and going allocates nothing.</summary>
internal sealed class Contact
{
    public Trigger2D A = null!;
    public Trigger2D B = null!;
    /// <summary>Still overlapping in the step being computed.</summary>
    public bool Seen;
    /// <summary>Its begin callbacks went out, so it owes end callbacks.</summary>
    public bool Announced;
    /// <summary>Still in the contact list; false once ended.</summary>
    public bool Live;

    public bool Involves(Trigger2D c) => A == c || B == c;
}
