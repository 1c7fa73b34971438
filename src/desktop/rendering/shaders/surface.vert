// Faces are flat, so light and colour grade are worked out for each vertex, once in sun and once in shade.
// All that is left for a pixel is to choose between the two.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 emission;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 bounce;
uniform vec3 gradeTint;
uniform float saturation;
uniform float contrast;
uniform vec4 vignette;

out vec4 inShade;
out vec3 sunAdds;
out vec3 shadowPlace;
out vec2 floorPlace;

const float SHADOW_LIFT = 0.07;

vec3 grade(vec3 shown, vec2 screen)
{
    shown = mix(vec3(dot(shown, vec3(0.3, 0.59, 0.11))), shown, saturation);
    shown = ((shown - 0.5) * contrast + 0.5) * gradeTint;
    return mix(shown, vignette.rgb, vignette.a * smoothstep(0.4, 2.0, dot(screen, screen)));
}

void main()
{
    mat3x4 toWorld = mat3x4(toWorldX, toWorldY, toWorldZ);
    vec3 world = vec4(position, 1.0) * toWorld;
    gl_Position = worldToClip * vec4(world, 1.0);

#ifndef DEPTH
    vec2 screen = gl_Position.xy / gl_Position.w;
    vec4 paint = color * tint;
#ifdef UNLIT
    inShade = vec4(grade(paint.rgb + emission.rgb, screen), paint.a);
#else
    // Dividing by the squared scale keeps a normal square to a stretched face.
    vec3 stretch = toWorldX.xyz * toWorldX.xyz + toWorldY.xyz * toWorldY.xyz + toWorldZ.xyz * toWorldZ.xyz;
    vec3 facing = normalize(vec4(normal / max(stretch, 1e-8), 0.0) * toWorld);

    // A little light from the eye and from the left tells apart the faces that the sun does not reach.
    vec3 ambient = mix(bounce, sky, facing.y * 0.5 + 0.5) * (0.9 + 0.14 * dot(facing, toEye) - 0.05 * facing.x);
    vec3 shaded = paint.rgb * mix(ambient, vec3(1.0), glow) + emission.rgb;
    float gleam = 0.4 * pow(max(dot(facing, normalize(toSun + toEye)), 0.0), 26.0);
    vec3 sunlit = shaded + sun * (paint.rgb * max(dot(facing, toSun), 0.0) * (1.0 - glow) + gleam);

    // Shade deepens a colour rather than greying it.
    shaded *= mix(vec3(1.0), paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01)), 0.22 * (1.0 - glow));
    shaded = mix(shaded, sunlit, 0.1);

    inShade = vec4(grade(shaded, screen), paint.a);
    sunAdds = grade(sunlit, screen) - inShade.rgb;
    shadowPlace = (worldToShadow * vec4(world + facing * SHADOW_LIFT, 1.0)).xyz * 0.5 + 0.5;
    floorPlace = world.xz;
#endif
#endif
}
