namespace Ropebreaker.Platform;

/// <summary>One physics callback, handed to each component that may want it.</summary>
internal interface ICallbackMessage
{
    /// <summary>Calls the component's handler when it has one.</summary>
    void Deliver(Component component);
}
