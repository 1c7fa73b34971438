using System.Diagnostics.CodeAnalysis;

namespace Quillo.Engine;

/// <summary>Tests for presence that count a destroyed object as absent, which a null check does not.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };
}
