namespace Moxtel.Engine;

/// <summary>A collider as a step saw it, with the ticket it held then.</summary>
internal readonly record struct Contact(Collider Collider, long Ticket)
{
    /// <summary>False once the collider has been switched off, even if it is on again.</summary>
    public bool IsCurrent => Collider.Ticket == Ticket;
}
