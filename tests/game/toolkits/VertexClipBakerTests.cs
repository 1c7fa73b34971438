/*
 * Bakes animation clips into textures from a three-vertex skin and checks their size, contents and
 * timing. StartBaker puts an animator and a baker on the figure, and the baker's Baked event fills
 * a list that the tests wait on while the stage steps. Texels are read as [vertex, frame]. The
 * compute shader is a spy that passes its calls on to a VertexBakeKernel and notes buffer lengths
 * and dispatch groups on the way. A last test covers BoneTest, which shares only the figure and
 * its arm.
 */
namespace Quillo.Tests;

public sealed class VertexClipBakerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so this has to stay above the figure, which is
    /// created on the stage.
    /// </summary>
    private readonly Headless stage = new();
    private readonly SceneObject figure = Stage.Create("figure");
    private readonly SceneObject arm;
    private readonly SkinnedMesh skin;
    private readonly List<(AnimationClip Clip, RenderTexture[] Textures)> baked = [];
    private readonly SpyShader shader = new();

    public VertexClipBakerTests()
    {
        arm = figure.AddChild("arm");
        // Vertex 0 follows the figure and vertices 1 and 2 follow the arm, so moving the arm
        // shifts two of the three. Bind is called while the arm is still at rest, which makes
        // later movement show up as an offset.
        skin = figure.AddChild("body").Add(new SkinnedMesh
        {
            vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 2, 0)],
            normals = [Vector3.Up, Vector3.Up, Vector3.Right],
            tangents = [new(1, 0, 0, 1), new(1, 0, 0, 1), new(0, 0, 1, -1)],
            boneIndices = [0, 1, 1],
            bones = [figure, arm],
        });
        skin.Bind();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Needs at least one clip, since the first is passed to the layer separately. The handler is
    /// attached before the baker joins the figure, so no result can be missed.
    /// </summary>
    private VertexClipBaker StartBaker(params AnimationClip[] clips)
    {
        figure.Add(new Animator(new AnimationLayer(clips[0], clips[1..])));
        var baker = new VertexClipBaker { bakeKernel = shader };
        baker.Baked += (clip, position, normal, tangent) => baked.Add((clip, [position, normal, tangent]));
        figure.Add(baker);
        return baker;
    }

    [Fact]
    public void EachClipIsSampledTwentyTimesASecondRaisedToAPowerOfTwo()
    {
        StartBaker(Clip("reach", 1), Clip("wave", 3.3f), Clip("blink", 0.01f));
        stage.WaitUntil(() => baked.Count == 3);

        Assert.Equal(["figure.reach.posTex", "figure.reach.normTex", "figure.reach.tangentTex"], baked[0].Textures.Select(t => t.Name));
        // Three vertices round up to a width of 4. At 20 samples a second, 1 s gives 20 and rises
        // to 32, 3.3 s gives 66 and rises to 128, and 0.01 s gives less than one sample and ends
        // at 0.
        Assert.Equal([(4, 32), (4, 128), (4, 0)], baked.Select(b => (b.Textures[0].Width, b.Textures[0].Height)));
        // The buffer holds one frame more than the texture has rows, times three vertices; even
        // the clip of height 0 gets one frame.
        Assert.Equal([33 * 3, 129 * 3, 1 * 3], shader.BufferLengths);
        // Groups cover 8 by 8 texels: 33 rows need 5 of them, 129 need 17 and 1 needs 1.
        Assert.Equal([(1, 5), (1, 17), (1, 1)], shader.Groups);
        Assert.Equal(32, VertexClipBaker.FramesOf(Clip("reach", 1)));
        Assert.Equal(1024, VertexClipBaker.WidthOf(1000));
    }

    [Fact]
    public void TheTexturesHoldEachVertexAsTheClipPosedIt()
    {
        StartBaker(Clip("reach", 1), Clip("wave", 2));
        // Dividing the waited seconds by the frame time gives frames. The clip has 33 samples, so
        // the range amounts to about one sample per frame.
        var frames = stage.WaitUntil(() => baked.Count == 1) / Runtime.FrameTime;
        Assert.InRange(frames, 33, 35);

        var (position, normal, tangent) = (baked[0].Textures[0], baked[0].Textures[1], baked[0].Textures[2]);
        // Row 16 of 32 is half a second in, when the arm has moved 2 units: vertex 1 goes from x =
        // 1 to 3 and vertex 2 from 0 to 2, while vertex 0 stays.
        Assert.Equal(new Vector4(0, 0, 0, 1), position[0, 16]);
        Assert.Equal(new Vector4(1, 0, 0, 1), position[1, 0]);
        Assert.Equal(new Vector4(3, 0, 0, 1), position[1, 16]);
        Assert.Equal(new Vector4(2, 2, 0, 1), position[2, 16]);
        Assert.Equal(new Vector4(1, 0, 0, 1), normal[2, 16]);
        // The source tangent has w = -1, but the texel is expected to carry 1.
        Assert.Equal(new Vector4(0, 0, 1, 1), tangent[2, 31]);
        // Column 3 exists only through rounding the width up, and stays zero.
        Assert.Equal(Vector4.Zero, position[3, 16]);

        stage.WaitUntil(() => baked.Count == 2);
        // Two seconds make 40 samples, raised to 64 rows, so row 40 is at 1.25 s and the arm is 5
        // units along.
        Assert.Equal(new Vector4(5, 2, 0, 1), baked[1].Textures[0][2, 40]);
    }

    [Fact]
    public void ABakerWithoutItsPartsSaysSoAndBakesNothing()
    {
        // The figure has a skinned child but no animator, and the baker gets no kernel.
        figure.Add(new VertexClipBaker());
        stage.Step(3);
        Assert.True(stage.HasLogged("[VertexClipBaker] figure: needs an animator, a skinned mesh and a kernel."));
    }

    [Fact]
    public void ABoneTestFollowsTheBoneFromItsBindPose()
    {
        var test = figure.Add(new BoneTest { bone = arm });
        // This step has to come before the move, so that the bind pose is taken with the arm at
        // rest. Raising the arm by 5 then yields -5, the inverse of its movement.
        stage.Step();
        arm.LocalPosition = new(0, 5, 0);
        stage.Step();
        Assert.Equal(Matrix4x4.Identity, test.bindPose);
        Assert.Equal(new Vector3(0, -5, 0), test.pose.Translation);
    }

    /// <summary>Moves the arm 4 units a second along x.</summary>
    private AnimationClip Clip(string name, float length) =>
        new(name, length, pose => pose.Move(arm, new Vector3(pose.Seconds * 4, 0, 0)));

    private sealed class SpyShader : IComputeShader
    {
        private readonly VertexBakeKernel kernel = new() { GroupSize = (8, 8, 1) };

        public List<int> BufferLengths { get; } = [];

        public List<(int X, int Y)> Groups { get; } = [];

        public int FindKernel(string name) => kernel.FindKernel(name);

        public (uint X, uint Y, uint Z) GetKernelThreadGroupSizes(int index) => kernel.GetKernelThreadGroupSizes(index);

        public void SetInt(string name, int value) => kernel.SetInt(name, value);

        public void SetBuffer(int index, string name, VertexClipBaker.VertexSample[] buffer)
        {
            BufferLengths.Add(buffer.Length);
            kernel.SetBuffer(index, name, buffer);
        }

        public void SetTexture(int index, string name, RenderTexture texture) => kernel.SetTexture(index, name, texture);

        public void Dispatch(int index, int groupsX, int groupsY, int groupsZ)
        {
            Groups.Add((groupsX, groupsY));
            kernel.Dispatch(index, groupsX, groupsY, groupsZ);
        }
    }
}
