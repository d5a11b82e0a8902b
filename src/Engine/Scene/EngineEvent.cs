/*
 * Events with zero to three arguments, each pairing a delegate type with a Raise that packs its
 * arguments into one value for the inherited CallEach, along with a lambda that unpacks them for a
 * handler.
 */
namespace Pelloran.Engine.Scene;

/// <summary>An event. Scene members subscribe with <see cref="SceneMember.Listen"/>, which also ends the subscription.</summary>
public sealed class EngineEvent : EventListeners<Action>
{
    /// <summary>
    /// The 0 merely fills the argument slot, since the handler takes nothing.
    /// </summary>
    public void Raise() => CallEach(0, static call => call.Handler());
}

/// <inheritdoc cref="EngineEvent"/>
public sealed class EngineEvent<T> : EventListeners<Action<T>>
{
    public void Raise(T value) => CallEach(value, static call => call.Handler(call.Arguments));
}

/// <inheritdoc cref="EngineEvent"/>
public sealed class EngineEvent<T1, T2> : EventListeners<Action<T1, T2>>
{
    /// <summary>
    /// Both values travel in one tuple, so the lambda can be static and capture nothing.
    /// </summary>
    public void Raise(T1 first, T2 second) =>
        CallEach((first, second), static call => call.Handler(call.Arguments.first, call.Arguments.second));
}

/// <inheritdoc cref="EngineEvent"/>
public sealed class EngineEvent<T1, T2, T3> : EventListeners<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        CallEach((first, second, third), static call => call.Handler(call.Arguments.first, call.Arguments.second, call.Arguments.third));
}
