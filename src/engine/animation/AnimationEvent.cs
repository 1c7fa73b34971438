namespace Quillo.Engine;

/// <summary>A moment of a clip that the <see cref="IAnimationEventReceiver"/>s on the animator's object are told of.</summary>
/// <param name="Progress">From 0 to 1 through the clip.</param>
/// <param name="Name">What to call.</param>
/// <param name="Text">What to call it with, if anything.</param>
public readonly record struct AnimationEvent(float Progress, string Name, string Text = "");
