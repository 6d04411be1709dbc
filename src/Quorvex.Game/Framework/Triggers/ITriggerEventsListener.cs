namespace Quorvex.Game.Framework.Triggers;

/// <summary>Receives the contacts of a trigger that lies on another node.</summary>
public interface ITriggerEventsListener
{
    void OnTriggerEnterSent(Collider other);

    void OnTriggerStaySent(Collider other);

    void OnTriggerExitSent(Collider other);
}
