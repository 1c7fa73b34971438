/*
 * Covers a set of independent engine helpers: pointer triggers on images, animator parameters,
 * layer masks, single-component transform changes and the placing of styled elements. Each test
 * builds its own small objects on a headless stage, calls one family of helpers and reads the
 * effect back from the object itself. The parameter tests share one animator per test instance and
 * write to it through a hashed wrapper. Where a helper meets an empty list or a missing button,
 * the test reads the stage's log as well.
 */
using static Fennick.SceneHelpers.GameplayUtilityClass;

namespace Quillo.Tests;

public sealed class EngineKitTests : IDisposable
{
    private readonly Headless stage = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the headless stage above exists before this
    /// object is created on it.
    /// </summary>
    private readonly Animator animator = Stage.Create("figure").Add(new Animator(new AnimationClip("idle", 1, _ => { })));

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each access builds a new wrapper, but the values live in the shared animator, so they can be
    /// read there by plain name.
    /// </summary>
    private HashedAnimator Hashed => new(animator, ["speed", "count", "open", "jump"]);

    [Fact]
    public void ImagesGainOneTriggerListWithAnEntryForEachCallbackGiven()
    {
        var image = Stage.Create("image").Add(new Picture());
        var calls = new List<string>();
        // Repeated calls append to one trigger component instead of replacing it, and callbacks
        // left null add no entry.
        image.AddEventTriggers(onClick: () => calls.Add("click"));
        image.AddEventTriggers(onClick: () => calls.Add("click again"));
        image.AddEventTriggers(onEnter: () => calls.Add("enter"), onUp: () => calls.Add("up"));
        image.AddEventTrigger(() => calls.Add("down"), EventTriggerType.PointerDown);

        var trigger = image.SceneObject.Get<EventTrigger>()!;
        Assert.Equal(
            [EventTriggerType.PointerClick, EventTriggerType.PointerClick, EventTriggerType.PointerEnter,
                EventTriggerType.PointerUp, EventTriggerType.PointerDown],
            trigger.triggers.Select(entry => entry.eventID));
        Assert.Equal(4, (int)EventTriggerType.PointerClick);

        trigger.Raise(EventTriggerType.PointerClick);
        // No entry exists for PointerExit, so raising it runs nothing.
        trigger.Raise(EventTriggerType.PointerExit);
        Assert.Equal(["click", "click again"], calls);
    }

    [Fact]
    public void StaticParametersSetTheirValueByTypeOnlyForTheirOwnSetter()
    {
        AnimatorParameter[] parameters =
        [
            new AnimatorParameterStatic("speed", 2.5f) { setterName = "run" },
            new AnimatorParameterStatic("count", 3) { setterName = "run" },
            new AnimatorParameterStatic("open", true) { setterName = "door" },
            new AnimatorParameterStatic("jump") { setterName = "run" },
        ];
        foreach (var parameter in parameters)
        {
            parameter.Init();
        }

        Assert.Equal(
            [DataType.Float, DataType.Int, DataType.Bool, DataType.Trigger], parameters.Select(parameter => parameter.Type));
        // Select is lazy, so the parameters are set while Assert.Equal walks the sequence, and the
        // checks below depend on that. "open" belongs to "door" and is left alone.
        Assert.Equal([true, true, false, true], parameters.Select(parameter => parameter.TrySetParam(Hashed, "run")));
        Assert.Equal(2.5f, animator.GetFloat("speed"));
        Assert.Equal(3, animator.GetInteger("count"));
        Assert.False(animator.GetBool("open"));
        Assert.True(animator.TakeTrigger("jump"));

        Assert.True(parameters[2].TrySetParam(Hashed, "door"));
        Assert.True(animator.GetBool("open"));
    }

    [Fact]
    public void AParameterWithoutInitReachesNoNameAndAHashIsStable()
    {
        // Init has to run before SetParam. Without it the 9 does not arrive at "speed", which
        // keeps its 0.
        new AnimatorParameterStatic("speed", 9f).SetParam(Hashed);
        Assert.Equal(0, animator.GetFloat("speed"));
        Assert.Equal(HashedAnimator.StringToHash("speed"), HashedAnimator.StringToHash("speed"));
        Assert.NotEqual(HashedAnimator.StringToHash("speed"), HashedAnimator.StringToHash("Speed"));
    }

    [Fact]
    public void RandomParametersDrawFromTheirOwnSettingAndTheListFormsPickFromTheirLists()
    {
        var ints = new AnimatorParameterRandom("count", [4, 7]);
        // The range of 100 to 200 must have no effect, since giving a list selects List mode.
        var floats = new AnimatorParameterRandom("speed", 0, [0.5f, 1.5f]) { floatRandomBetween = new(100, 200) };
        // The last argument is the chance of the value: 0 never yields true, and anything from 1
        // upwards, such as 1.5, does so in each draw.
        var never = new AnimatorParameterRandom("open", true, 0);
        var always = new AnimatorParameterRandom("open", true, 1.5f);
        Assert.Equal((DataType.Int, NumberRandomMode.List), (ints.Type, ints.numberRandomMode));
        Assert.Equal((DataType.Float, NumberRandomMode.List), (floats.Type, floats.numberRandomMode));
        Assert.Equal(DataType.Bool, never.Type);

        var between = new AnimatorParameterRandom("count", []) { numberRandomMode = NumberRandomMode.Between, intRandomBetween = (2, 4) };
        var range = new AnimatorParameterRandom("speed", 0, []) { numberRandomMode = NumberRandomMode.Between, floatRandomBetween = new(1, 2) };
        for (var i = 0; i < 200; i++)
        {
            Assert.Contains(ints.IntValue, new[] { 4, 7 });
            Assert.Contains(floats.FloatValue, new[] { 0.5f, 1.5f });
            Assert.False(never.BoolValue);
            Assert.True(always.BoolValue);
            // The upper int bound is exclusive, so (2, 4) gives 2 or 3. The float check admits
            // both ends.
            Assert.InRange(between.IntValue, 2, 3);
            Assert.InRange(range.FloatValue, 1, 2);
        }

        ints.Init();
        ints.SetParam(Hashed);
        Assert.Contains(animator.GetInteger("count"), new[] { 4, 7 });
    }

    [Fact]
    public void AnEmptyListIsLoggedAndGivesZero()
    {
        Assert.Equal(0, new AnimatorParameterRandom("count", []).IntValue);
        Assert.True(stage.HasLogged("[AnimatorParameterRandom] count: the list to pick from is empty."));
    }

    /// <summary>
    /// 82 is 64 + 16 + 2, so the values come as 64, 16, 2 and the layer numbers as 6, 4, 1.
    /// int.MinValue is bit 31, the sign bit, and must still come first.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1 })]
    [InlineData(82, new[] { 64, 16, 2 })]
    [InlineData(8192, new[] { 8192 })]
    [InlineData(32768 | 8, new[] { 32768, 8 })]
    [InlineData(1 << 26, new[] { 1 << 26 })]
    [InlineData(1 << 30, new[] { 1 << 30 })]
    [InlineData(int.MinValue | 5, new[] { int.MinValue, 4, 1 })]
    [InlineData(-1, null)]
    public void LayerBitsAreListedHighestFirst(int mask, int[]? expected)
    {
        // null stands for all 32 bits, built here from layer 31 down to 0.
        expected ??= [.. Enumerable.Range(0, 32).Reverse().Select(layer => 1 << layer)];
        var layers = new LayerMask(mask);
        Assert.Equal(expected, layers.GetMemberLayerValues());
        // A single bit's layer is 31 minus its leading zeros: 64 has 25 of them, which gives 6.
        Assert.Equal(expected.Select(value => 31 - int.LeadingZeroCount(value)), layers.GetMemberLayerNumbers());
        Assert.All(expected, value => Assert.True(layers.HasLayer(value)));
    }

    [Fact]
    public void HasLayerWantsABitValueNotALayerNumber()
    {
        LayerMask withLayer3 = 8 | 2;
        Assert.True(withLayer3.HasLayer(8));
        // As a bit value 3 is 2 | 1, and the mask holds only the 2, so a partial overlap does not
        // count.
        Assert.False(withLayer3.HasLayer(3));
        Assert.Equal([31, 0], new LayerMask(int.MinValue | 1).GetMemberLayerNumbers());
    }

    [Fact]
    public void OneComponentChangesAndTheOthersStay()
    {
        var parent = Stage.Create("parent");
        parent.LocalPosition = new(10, 0, 0);
        var item = Stage.Create("item");
        parent.AddChild(item);
        item.LocalPosition = new(1, 2, 3);

        // World x 15 under a parent at 10 becomes local 5. Then z goes from 3 to 5, and y is set
        // to -4 and raised to -3.
        item.SetPosX(15);
        item.IncrementLocalPosZ(2);
        item.SetLocalPosY(-4);
        item.IncrementPosY(1);
        Assert.Equal(new Vector3(5, -3, 5), item.LocalPosition);

        item.LocalAngles = new(10, 20, 0);
        item.IncrementLocalEulerZ(90);
        AssertNear(new Vector3(10, 20, 90), item.LocalAngles);
        // Angles read back between 0 and 360, so -30 returns as 330.
        item.SetLocalEulerX(-30);
        AssertNear(new Vector3(330, 20, 90), item.LocalAngles);

        // The item stands at (15, -3) in the world, so this target is straight above it: 90
        // degrees, with x and y turned back to 0. The next one lies at (1, 1) from it, 45 degrees
        // less the offset of 45.
        item.Look2D(new Vector2(15, 0));
        AssertNear(new Vector3(0, 0, 90), item.Angles);
        item.Look2D(new Vector2(16, -2), angleOffset: 45);
        AssertNear(Vector3.Zero, item.Angles);
    }

    [Fact]
    public void ElementsArePlacedFromTheSideTheirStyleSets()
    {
        // The layout is left, top, width and height. Half of 50 × 40 is added to the corner, which
        // gives (125, 220).
        var fromLeft = new StyledElement { style = { left = 100, top = 200 }, layout = (100, 200, 50, 40) };
        Assert.Equal(new Vector2(125, 220), fromLeft.GetPos(0.5f));
        Assert.True(fromLeft.IsOnLeftScreenSide());
        Assert.True(fromLeft.IsOnTopScreenSide());

        var fromRight = new StyledElement { style = { right = 20, bottom = 30 }, layout = (0, 0, 200, 100) };
        // With right and bottom set, the position is measured back from a 1080 × 1920 screen, and
        // the layout supplies only the size.
        Assert.Equal(new Vector2(1080 - 20 - 200, 1920 - 30 - 100), fromRight.GetPos(0, 0));
        Assert.Equal(1080 - 20, fromRight.GetX(1));
        Assert.False(fromRight.IsOnLeftScreenSide());
        Assert.False(fromRight.IsOnTopScreenSide());
    }

    [Fact]
    public void AnElementIsPulledBackInsideTheScreenAndOneInsideIsLeftAlone()
    {
        var inside = new StyledElement { style = { left = 10, top = 10 }, layout = (10, 10, 100, 100) };
        inside.ConstraintPositionInsideScreen();
        Assert.Equal((10f, 10f), (inside.style.left.value, inside.style.top.value));

        // The element would end at 1150, so left becomes 1080 - 100 = 980, and the negative top
        // becomes 0. right stays auto, so it does not compete with left.
        var outside = new StyledElement { layout = (1050, -5, 100, 100) };
        outside.ConstraintPositionInsideScreen();
        Assert.Equal(new StyleLength(980), outside.style.left);
        Assert.Equal(new StyleLength(0), outside.style.top);
        Assert.True(outside.style.right.isAuto);
    }

    [Fact]
    public void ClassesChoicesButtonsAndSpaces()
    {
        var root = new StyledElement("root") { classList = ["closed"] };
        root.SwitchClass("closed", "open");
        Assert.Equal(["open"], root.classList);

        var field = new DropdownField { choices = ["easy", "hard"] };
        // Before anything is chosen the result is an empty string, not an index error.
        Assert.Equal("", field.GetIndexChoice());
        field.index = 1;
        Assert.Equal("hard", field.GetIndexChoice());

        var clicks = 0;
        var panel = root.Add(new StyledElement("panel"));
        var ok = panel.Add(new StyledButton("ok"));
        root.Add(new StyledButton("ok"));
        // Two buttons share the name. The one inside the panel comes first in depth-first order,
        // although the other sits nearer the root.
        Assert.Same(ok, root.SetButton("ok", () => clicks++));
        ok.Click();
        Assert.Equal(1, clicks);

        Assert.Null(root.SetButton("cancel", () => clicks++));
        Assert.True(stage.HasLogged("SetButton: there is no button \"cancel\" below \"root\""));

        var space = StyledElementUtility.MakeSpace(12);
        Assert.Equal((new StyleLength(12), new StyleLength(12)), (space.style.width, space.style.height));
        Assert.Empty(space.children);
    }

    /// <summary>
    /// Compares the raw numbers within 0.001, so equivalent angles such as 0 and 360 count as
    /// different.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{expected} != {actual}");
}
