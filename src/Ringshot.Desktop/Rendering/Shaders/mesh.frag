in vec4 shaded;
in vec3 sunlit;
out vec4 pixel;

#ifdef SHADOWED
in vec4 inShadowMap;
uniform sampler2DShadow shadowMap;

// The share of the sun that a shadow takes away. What is left keeps sand and wood from going grey.
const float DeepestShadow = 0.85;

float sunlight()
{
    // Four filtered comparisons, a texel apart, make a smooth tent over three by three texels. Each is costly, so
    // neighbouring pixels take one diagonal of the four each, and the eye adds them up.
    vec3 at = inShadowMap.xyz;
    vec3 spread = vec3(0.5, fract((gl_FragCoord.x + gl_FragCoord.y) * 0.5) * 2.0 - 0.5, 0.0) * shadow.w;
    float lit = (texture(shadowMap, at + spread) + texture(shadowMap, at - spread)) * 0.5;

    vec3 fromCenter = abs(at - 0.5);
    float inside = (0.5 - max(max(fromCenter.x, fromCenter.y), fromCenter.z)) * 24.0;
    return mix(1.0, lit, clamp(min(inShadowMap.w, inside), 0.0, DeepestShadow));
}
#else
float sunlight()
{
    return 1.0;
}
#endif

#ifdef DETAILED
in vec4 base;
in vec3 facing;
in vec3 toEye;
in vec3 local;
flat in vec2 surface;

#ifdef DISSOLVING
// A number from 0 to 1 for the small tilted cube of the mesh that this pixel lies in.
float crumb()
{
    vec3 cell = floor(mat3(7.2, 4.3, -3.2, -5.4, 5.8, -4.3, 0.0, 5.4, 7.2) * local + 0.37);
    vec3 mixed = fract(cell * vec3(0.7549, 0.5698, 0.3247));
    return fract(dot(mixed, mixed.yzx + 3.1) * 17.3);
}
#endif

// What a polished face mirrors: the sun, the sky at its rim, and slanting bands of light. The bands are what gleams on a
// face that looks at the player, as the sun stands too high to be seen in it.
vec3 reflection(float sun)
{
    vec3 n = normalize(facing), view = normalize(toEye);
    vec3 mirrored = reflect(-view, n);
    float spot = smoothstep(0.72, 0.98, dot(mirrored, toSun.xyz));
    float across = dot(mirrored.xy, vec2(1.7, 1.9)) + dot(local.xy, vec2(0.22, 0.26));
    float band = smoothstep(0.55, 0.95, abs(fract(across) * 2.0 - 1.0));
    float rim = 1.0 - abs(dot(n, view));
    vec3 polish = mix(base.rgb, vec3(1.0), 0.55);
    return sunColor.rgb * polish * (spot * spot * sun * 0.9 + band * surface.x * (0.35 + 0.3 * sun))
        + mix(skyFill.rgb, polish, 0.5) * rim * rim * rim * 0.6;
}
#endif

void main()
{
    float sun = sunlight();
    vec4 color = vec4(shaded.rgb + sunlit * sun, 1.0);
#ifdef DETAILED
#ifdef DISSOLVING
    if (crumb() < surface.y)
        discard;
#endif

    // Reflected light pales a colour towards white without clipping it, and shows even on clear glass.
    vec3 shine = min(reflection(sun) * surface.x, 1.0);
    color.rgb += shine * max(1.1 - color.rgb, 0.0);
    color.a = base.a + shine.g * min(base.a, 1.0 - base.a);
#endif
    pixel = vec4(mix(min(color.rgb, 1.0), fogColor.rgb, clamp(shaded.a, 0.0, 1.0)) * color.a, color.a);
}
