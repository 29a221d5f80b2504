namespace Vessa;

/// <summary>Marks the records that travel on the event channels.</summary>
public interface IEvent;
