/// <summary>
/// A stone while it is mined: it flashes and swells on a hit, blinks while a miner walks up, and shrinks in steps.
/// </summary>
public sealed class StoneAnimator : Behaviour, IEveryFrame
{
    public const string COLOR = MaterialColors.Emission;
    public const string ALBEDO = MaterialColors.Albedo;

    public required SceneObject model;

    /// <summary>The model's scale right after a hit.</summary>
    public float hitScale = 1.25f;

    /// <summary>The scale lost each second.</summary>
    public float hitScaleSpeed = 0.5f;

    public List<MaterialSet> materialSets = [];

    // The glow right after a hit, at rest, and lost each second, in percent of white.
    public float hitColorMaxIntensity = 30;
    public float hitColorMinIntensity = 13;
    public float hitColorSpeed = 22;

    public Color normalColor = Color.White;
    public Color predictColor = new(0, 1, 0, 1);

    /// <summary>The length of one blink, in units of the blink timer.</summary>
    public float predictColorInterval = 1;

    /// <summary>What the blink timer gains each second.</summary>
    public float predictColorSpeed = 2;

    public required MeshView meshFilter;

    /// <summary>The steps of wear, by falling health.</summary>
    public List<MeshHealthSet> meshHealthSets = [];

    /// <summary>The lumps of ore, which shrink with each step.</summary>
    public List<SceneObject?> buldges = [];

    private readonly List<BuldgeTransform> buldgeTransforms = [];
    private float predictColorTimer = 1;
    private bool isPlayingPredictAnimation;
    private float currentHitColorIntensity;
    private float currentScale;

    protected override void OnCreate()
    {
        foreach (var set in materialSets)
        {
            set.mrs.ForEach(view => view.Material = set.material);
        }

        SetGlow(hitColorMinIntensity);
        foreach (var part in buldges.OfType<SceneObject>())
        {
            buldgeTransforms.Add(new(part, part.LocalScale, part.LocalPosition));
        }
    }

    protected override void OnEnable()
    {
        if (meshHealthSets is [var whole, ..])
        {
            SetMeshByHealth(whole);
        }
    }

    public void OnFrame(float deltaTime)
    {
        if (isPlayingPredictAnimation)
        {
            Blink(deltaTime);
        }
        else
        {
            RecoverFromHit(deltaTime);
        }
    }

    public void PlayBeat()
    {
        FinishPredictAnimation();
        currentHitColorIntensity = hitColorMaxIntensity;
        currentScale = hitScale;
    }

    public void PlayPredictAnimation()
    {
        if (isPlayingPredictAnimation)
        {
            return;
        }

        isPlayingPredictAnimation = true;
        predictColorTimer = 0;
    }

    public void FinishPredictAnimation()
    {
        isPlayingPredictAnimation = false;
        SetTint(normalColor);
    }

    public void SetMeshByHealth(float healthRatio)
    {
        if (meshHealthSets is [.., var last])
        {
            SetMeshByHealth(meshHealthSets.Find(step => step.healthRatio < healthRatio) ?? last);
        }
    }

    public void SetMeshByHealth(MeshHealthSet step)
    {
        meshFilter.Mesh = step.mesh;
        if (step.isOverrideRotation)
        {
            meshFilter.SceneObject.LocalRotation = Rotations.Euler(step.overrideRotation);
        }

        foreach (var buldge in buldgeTransforms)
        {
            buldge.transform.LocalScale = buldge.initialScale * step.buldgeScaleMultiplier;
        }
    }

    /// <summary>Whether a stone of this health looks different from a whole one.</summary>
    public bool IsHealthLessThanFirstMeshHealthHealth(float healthRatio) =>
        meshHealthSets is [var whole, _, ..] && healthRatio < whole.healthRatio;

    public static Color GetWhiteColorByIntensity(float percent) => new(percent / 100, percent / 100, percent / 100, 1);

    private void Blink(float deltaTime)
    {
        if (predictColorTimer > predictColorInterval)
        {
            predictColorTimer = 0;
            return;
        }

        predictColorTimer += predictColorSpeed * deltaTime;
        var thereAndBack = 1 - MathF.Abs(Maths.Repeat(2 * predictColorTimer, 2) - 1);
        SetTint(Color.Lerp(normalColor, predictColor, thereAndBack));
    }

    private void RecoverFromHit(float deltaTime)
    {
        if (currentHitColorIntensity >= hitColorMinIntensity)
        {
            currentHitColorIntensity -= hitColorSpeed * deltaTime;
        }

        SetGlow(MathF.Max(currentHitColorIntensity, hitColorMinIntensity));

        if (currentScale > 1)
        {
            currentScale -= hitScaleSpeed * deltaTime;
        }

        model.LocalScale = new(MathF.Max(currentScale, 1));
    }

    private void SetGlow(float percent)
    {
        foreach (var set in materialSets)
        {
            foreach (var view in set.mrs)
            {
                view.SetColor(COLOR, GetWhiteColorByIntensity(percent));
            }
        }
    }

    private void SetTint(Color color)
    {
        foreach (var set in materialSets)
        {
            foreach (var view in set.mrs)
            {
                view.SetColor(ALBEDO, color);
            }
        }
    }

    /// <summary>A material and the views that are drawn with it.</summary>
    public sealed record MaterialSet(Material material, List<MeshView> mrs);

    /// <summary>The look of a stone whose health is above <see cref="healthRatio"/>.</summary>
    public sealed class MeshHealthSet
    {
        public required Mesh mesh;
        public float healthRatio = 1;
        public float buldgeScaleMultiplier = 1;
        public bool isOverrideRotation;

        /// <summary>Euler angles, in degrees.</summary>
        public Vector3 overrideRotation;
    }

    private sealed record BuldgeTransform(SceneObject transform, Vector3 initialScale, Vector3 initialPos);
}
