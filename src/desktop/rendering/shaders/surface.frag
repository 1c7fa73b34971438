in vec4 inShade;
in vec3 sunAdds;
in vec3 shadowPlace;
in vec2 floorPlace;

uniform sampler2DShadow shadowMap;
uniform float time;

out vec4 pixel;

// On software GL every sample costs a tenth of the frame, so each surface takes one. Filtered, it softens an edge
// over a texel of the map, which is about a pixel of the screen.
float sunlight()
{
    return texture(shadowMap, shadowPlace);
}

// Pale streaks that drift over the surface, and foam that laps at the shore.
float crests(float shore)
{
    float swell = sin(floorPlace.x * 1.3 + time * 0.9) + sin(floorPlace.y * 1.7 - time * 0.7);
    float streak = sin(floorPlace.y * 2.9 + floorPlace.x * 0.5 + swell * 0.9 + time * 0.6);
    float patches = sin(floorPlace.x * 1.9 - floorPlace.y * 0.8 - time * 0.5);
    float foam = smoothstep(0.80, 0.82, shore + swell * 0.025);
    return max(foam, 0.4 * smoothstep(1.22, 1.3, streak + patches * 0.4));
}

void main()
{
#if defined(DEPTH)
#elif defined(UNLIT)
    pixel = inShade;
#elif defined(LIQUID)
    vec3 body = inShade.rgb + sunAdds * sunlight();
    pixel = vec4(mix(body, body * vec3(1.9, 1.2, 1.1) + vec3(0.22, 0.2, 0.14), crests(inShade.a)), 1.0);
#else
    pixel = vec4(inShade.rgb + sunAdds * sunlight(), inShade.a);
#endif
}
