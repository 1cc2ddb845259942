namespace Tromboll.Engine;

/// <summary>An object or component that tweens, routines and subscriptions belong to and die with.</summary>
public interface IOwner
{
    /// <summary>False from the moment its destruction is asked for.</summary>
    bool IsAlive { get; }
}
