/*
 * Renders a frame of the 3D scene in passes over one shared list of batches. Draw aims the shadow
 * map, gathers the batches, hands their instances to the mesh store, and then draws the casters
 * for shadows and the solids and see-through surfaces for the picture. That order matters:
 * gathering takes the shadow matrix, and the meshes need the frame's instances before any batch is
 * drawn. GL state set in one pass carries into the next, so a pass that changes blending or depth
 * writing affects whatever follows it.
 */
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>Draws the 3D world: the shadow map, then solid meshes, then see-through ones.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly MeshStore meshes = new();
    private readonly ShadowMap shadows = new();
    private readonly SurfaceShader depthOnly = new("DEPTH");
    private readonly SurfaceShader lit = new("LIT");
    private readonly SurfaceShader unlit = new("UNLIT");
    private readonly SurfaceShader liquid = new("LIQUID");

    /// <summary>
    /// Built on first use, because a field initialiser cannot refer to other instance fields. The
    /// depth shader stays out: it takes only a matrix, and DrawShadows sets that.
    /// </summary>
    private SurfaceShader[] ColorShaders => field ??= [lit, unlit, liquid];

    /// <summary>Draws into an area of the window, whose depth is left for signs to be tested against.</summary>
    /// <param name="target">The framebuffer that the picture goes to.</param>
    public void Draw(Camera camera, Atmosphere atmosphere, PortraitArea area, uint target)
    {
        shadows.Aim(camera, atmosphere);
        list.Gather(camera, atmosphere, shadows.WorldToClip);
        meshes.BeginFrame(list.Instances);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        DrawShadows();

        Rlgl.EnableFramebuffer(target);
        area.DrawHere();
        shadows.Bind();
        // Uniforms stay with their shader program, so setting the scene once for each shader lets
        // the batches switch between them freely.
        foreach (var shader in ColorShaders)
        {
            SetScene(shader, new View(camera), atmosphere);
        }
        DrawSolids();
        DrawSeeThrough();

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        meshes.Dispose();
        shadows.Dispose();
        depthOnly.Dispose();
        Array.ForEach(ColorShaders, shader => shader.Dispose());
    }

    private void DrawShadows()
    {
        shadows.Begin();
        depthOnly.Use();
        depthOnly.Set("worldToClip", shadows.WorldToClip);
        foreach (var batch in list.Solids)
        {
            if (batch.Material.CastsShadow)
            {
                meshes.Draw(batch);
            }
        }
        // These batches reach the shadow map but neither of the colour passes.
        foreach (var batch in list.ShadowsOnly)
        {
            meshes.Draw(batch);
        }
    }

    private void DrawSolids()
    {
        foreach (var batch in list.Solids)
        {
            Draw(batch);
        }
    }

    private void DrawSeeThrough()
    {
        Rlgl.EnableColorBlend();
        // See-through surfaces are still tested against the solids' depth but write none, so they
        // never hide one another and their order in the list decides how they blend.
        Rlgl.DisableDepthMask();
        foreach (var batch in list.SeeThrough)
        {
            Rlgl.SetBlendMode(batch.Material.Blending == Blending.Additive ? BlendMode.Additive : BlendMode.Alpha);
            Draw(batch);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // GL ignores a depth clear while depth writing is off, so leaving it off would spoil the
        // next frame.
        Rlgl.EnableDepthMask();
    }

    private void Draw(in Batch batch)
    {
        var shader = batch.Material switch
        {
            { Shading: Shading.Unlit } => unlit,
            { Shading: Shading.Liquid } => liquid,
            _ => lit,
        };
        shader.Use();
        meshes.Draw(batch);
    }

    private void SetScene(SurfaceShader shader, in View view, Atmosphere atmosphere)
    {
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("worldToShadow", shadows.WorldToClip);
        shader.Set("time", Clock.Time);
        // One direction for the whole picture, the reverse of where the camera looks, not one
        // worked out from the eye's position.
        shader.Set("toEye", -view.Forward);
        shader.Set("toSun", -atmosphere.SunDirection);
        shader.Set("sun", atmosphere.Sun.ToVector().AsVector3());
        shader.Set("sky", atmosphere.Sky.ToVector().AsVector3());
        shader.Set("bounce", atmosphere.Bounce.ToVector().AsVector3());
        shader.Set("gradeTint", atmosphere.Tint.ToVector().AsVector3());
        shader.Set("saturation", atmosphere.Saturation);
        shader.Set("contrast", atmosphere.Contrast);
        shader.Set("vignette", atmosphere.Vignette.ToVector());
    }
}
