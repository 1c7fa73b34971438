/// <summary>Passes a figure between the movement system and a routine that places it by hand.</summary>
internal static class ScriptedMovement
{
    public static void TakeOver(this MoveComponent move)
    {
        move.enable = false;
        move.direction = Vector3.Zero;
        move.rigidbody.IsKinematic = true;
    }

    /// <summary>Gives the figure back, at rest.</summary>
    public static void Release(this MoveComponent move)
    {
        move.enable = true;
        move.currentMoveSpeed = 0;
        move.currentAnimMoveSpeed = 0;
        move.rigidbody.IsKinematic = false;
        move.rigidbody.Velocity = Vector3.Zero;
        move.rigidbody.AngularVelocity = Vector3.Zero;
    }
}
