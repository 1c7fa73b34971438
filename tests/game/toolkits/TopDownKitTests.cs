/*
 * Exercises a top-down movement system, an instanced clip player and a ballistic solver. The
 * movement tests spawn a character through Character, advance the rig by steps or seconds, and
 * then compare the entity's position and its graphic's facing. The clip test drives the animation
 * system through a delegate on the rig's hub, while the throw test calls a static solver and
 * checks its numbers without stepping anything. xUnit builds a new instance for each test, so the
 * rig and its clock are not shared between them.
 */
namespace Quillo.Tests;

public sealed class TopDownKitTests : IDisposable
{
    private const int WallLayer = 5;

    private readonly SystemRig rig = new(new TopdownCharacterMovementSystem(), new InstancingAnimationSystem());

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The setUp callback runs before the spawn, so the systems meet the component already
    /// configured. The graphic can only be attached afterwards, because it is a child of the
    /// spawned entity's transform.
    /// </summary>
    private (TopDownCharacterMovementComponent Movement, Entity Entity) Character(Action<TopDownCharacterMovementComponent> setUp)
    {
        var movement = new TopDownCharacterMovementComponent { speed = 2, castRayNumbers = 3 };
        setUp(movement);
        var entity = rig.Spawn(movement);
        movement.graphicRoot = entity.transform.AddChild("graphic");
        return (movement, entity);
    }

    [Fact]
    public void TheCastFanIsCentredOnTheMovement()
    {
        var (movement, _) = Character(_ => { });
        // Three rays give one straight ahead and one 10 degrees to either side. DeltaAngle makes
        // the yaw signed, so that a ray at 350 degrees compares as -10.
        Assert.Equal([-10f, 0, 10], movement.castRotations.Select(r => MathF.Round(Maths.DeltaAngle(0, r.ToEuler().Y), 3)));
    }

    [Fact]
    public void ACharacterStepsAlongItsInputAndTurnsTowardIt()
    {
        var (movement, entity) = Character(m => m.movementInput = new(1, 0, 0));
        rig.Wait(1);
        // Speed 2 for one second is 2 units; the tolerance leaves room for about one frame of
        // travel.
        Assert.Equal(2, entity.transform.Position.X, tolerance: 0.05f);
        Assert.Equal(Vector3.Right.X, movement.graphicRoot!.Forward.X, tolerance: 1e-3f);
    }

    [Fact]
    public void AStepIntoAWallIsRefusedButTheCharacterStillTurns()
    {
        // The box is 0.2 thick around x = 0.8, so its near face is at 0.7. One step at speed 2 is
        // far shorter than that, so the refusal has to come from looking ahead and not from
        // touching.
        var wall = Stage.Add(new SceneObject("wall") { Position = new(0.8f, 0, 0), Layer = WallLayer });
        wall.Add(new BoxShape { Size = new(0.2f, 4, 4) });
        var (movement, entity) = Character(m =>
        {
            m.movementInput = new(1, 0, 0);
            m.avoidLayerMask = 1 << WallLayer;
            // A quarter turn per sixtieth of a second, enough for the single step below to finish
            // the turn.
            m.rotationSpeed = MathF.PI / 2 * 60;
        });
        rig.Step();
        Assert.Equal(Vector3.Zero, entity.transform.Position);
        Assert.Equal(1, movement.graphicRoot!.Forward.X, tolerance: 1e-3f);

        // With this flag set the character walks along -Z while its graphic keeps facing +X, so
        // the last check expects the earlier facing.
        movement.moveThroughWall = true;
        movement.movementInput = new(0, 0, -1);
        rig.Wait(1);
        Assert.Equal(-2, entity.transform.Position.Z, tolerance: 0.05f);
        Assert.Equal(1, movement.graphicRoot.Forward.X, tolerance: 1e-3f);
    }

    [Fact]
    public void AnInputOfNoLengthLeavesEverythingAlone()
    {
        // The length is about 0.0007, which is not zero but must still count as no input.
        var (movement, entity) = Character(m => m.movementInput = new(0.0005f, 0, 0.0005f));
        var forward = movement.graphicRoot!.Forward;
        rig.Wait(1);
        Assert.Equal(Vector3.Zero, entity.transform.Position);
        Assert.Equal(forward, movement.graphicRoot.Forward);
    }

    [Fact]
    public void PlayingAClipShowsItsRendererAloneAndStampsItsStartTime()
    {
        var renderers = Enumerable.Range(0, 3).Select(i => Stage.Create($"clip {i}").Add(new MeshView())).ToArray();
        var block = new MaterialPropertyBlock();
        // A value written beforehand shows that playing a clip adds its stamp to the renderer's
        // block and keeps what was there.
        block.SetFloat(MaterialPropertyBlock.PropertyToID("_Tint"), 0.5f);
        MaterialPropertyBlock.Write(renderers[1], block);
        rig.Wait(2);

        rig.Hub.onPlayInstancingAnimation!(renderers, 1);
        Assert.Equal([false, true, false], renderers.Select(r => r.SceneObject.IsActive));
        var read = new MaterialPropertyBlock();
        MaterialPropertyBlock.Read(renderers[1], read);
        Assert.Equal(Stage.Active.TimeSinceLoad, read.GetFloat(InstancingAnimationSystem.shaderDeltaTimeHash));
        Assert.InRange(read.GetFloat(InstancingAnimationSystem.shaderDeltaTimeHash), 1.9f, 2.1f);
        Assert.Equal(0.5f, read.GetFloat(MaterialPropertyBlock.PropertyToID("_Tint")));
        // The block still holds renderer 1's values, so this check also relies on Read replacing
        // its contents.
        MaterialPropertyBlock.Read(renderers[0], read);
        Assert.False(read.HasFloat(InstancingAnimationSystem.shaderDeltaTimeHash));

        // Index 7 is outside the three renderers: nothing is thrown and every one of them is
        // hidden.
        rig.Hub.onPlayInstancingAnimation!(renderers, 7);
        Assert.All(renderers, r => Assert.False(r.SceneObject.IsActive));
    }

    [Fact]
    public void AThrowLandsOnItsTargetAndFallsBackWhenItCannot()
    {
        // The target is 10 units away on the ground plane (6 and 8) and 1 unit higher.
        Vector3 from = new(0, 1, 0), to = new(6, 2, 8);
        PhysicsUtility.BallisticSim(from, to, 45, 100, out var velocity, out var time, out var impact);
        Assert.Equal(to, impact);
        // Recomputes the landing point from start, velocity and time. Gravity is a positive
        // magnitude here, hence the minus sign.
        var landing = from + velocity * time + 0.5f * new Vector3(0, -Physics.Gravity, 0) * time * time;
        Assert.True(Vector3.Distance(to, landing) < 1e-3f, $"{landing}");
        Assert.Equal(45, MathF.Asin(velocity.Y / velocity.Length()) * 180 / MathF.PI, tolerance: 0.01f);

        // A range of 5 is shorter than the 10 needed, so the impact is cut to 5 units along the
        // ground but keeps the target's height of 2.
        PhysicsUtility.BallisticSim(from, to, 45, 5, out _, out _, out var short_);
        Assert.Equal(5, new Vector2(short_.X, short_.Z).Length(), tolerance: 1e-4f);
        Assert.Equal(2, short_.Y, tolerance: 1e-4f);

        // The target lies 45 degrees up, out of reach for a flat launch, so the solver is expected
        // to raise the angle to 50.
        PhysicsUtility.BallisticSim(Vector3.Zero, new(10, 10, 0), 0, 100, out velocity, out _, out _);
        Assert.Equal(50, MathF.Asin(velocity.Y / velocity.Length()) * 180 / MathF.PI, tolerance: 0.01f);

        // Straight overhead there is no horizontal distance to solve for; the result is no
        // velocity, no time and an impact at the start.
        PhysicsUtility.BallisticSim(from, from + new Vector3(0, 5, 0), 45, 100, out velocity, out time, out impact);
        Assert.Equal((Vector3.Zero, 0f, from), (velocity, time, impact));
    }
}
