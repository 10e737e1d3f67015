namespace Emberlane.Model.Combat;

/// <summary>Marks the records that an event list of the combat server may hold.</summary>
public interface IEventContainer;
