layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

// Fog and the shadows' fade are clamped at each pixel, as one triangle of a floor can span all of either.
out vec4 shaded;        // the colour out of the sun, and the fog
out vec3 sunlit;        // what the sun adds
#ifdef SHADOWED
out vec4 inShadowMap;   // the point in the map, and the shadow's strength
#endif
#ifdef DETAILED
out vec4 base;
out vec3 facing;
out vec3 toEye;
out vec3 local;
flat out vec2 surface;  // gloss and dissolve
#endif

// How bright a face is that looks straight at a white sun.
const float FullSun = 1.08;

void main()
{
    mat4 localToWorld = LOCAL_TO_WORLD;
    vec4 world = localToWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    float depth = dot(depthPlane, world);
    gl_ClipDistance[0] = KEPT.x * depth + KEPT.y;

    // The cofactors keep normals square to their faces under any scale; a mirror turns them inward.
    vec3 x = localToWorld[0].xyz, y = localToWorld[1].xyz, z = localToWorld[2].xyz;
    vec3 n = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
    n *= (dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0) * inversesqrt(max(dot(n, n), 1e-36));
    float sunward = dot(n, toSun.xyz);

    // A strong colour takes less of the fill's hue and grows richer in the shade, where yellow would otherwise turn olive.
    vec4 own = color * TINT;
    float peak = max(max(own.r, own.g), max(own.b, 1e-3));
    float strength = 1.0 - min(min(own.r, own.g), own.b) / peak;
    vec3 fill = mix(groundFill.rgb, skyFill.rgb, n.y * 0.35 + 0.65) * (0.97 + 0.07 * min(sunward, 0.0));
    fill = mix(fill, vec3(dot(fill, vec3(0.3, 0.45, 0.25))), 0.7 * strength) * mix(vec3(1.0), own.rgb / peak, 0.28);

    // The sun makes up what the fill lacks, so it is as warm as the fill is cool, and never burns a colour out.
    float direct = max(sunward, 0.0);
    direct *= 1.35 - 0.35 * direct;
    shaded = vec4(own.rgb * mix(fill, vec3(1.0), GLOW), (depth - fog.x) * fog.y * FOGGED);
    sunlit = own.rgb * sunColor.rgb * max(FullSun - fill, 0.0) * direct * (1.0 - GLOW);

#ifdef SHADOWED
    // Lifting the point off its face, the more the lower the sun stands over it, keeps a face from shadowing itself.
    vec3 lift = n * shadow.z * (0.6 + 1.2 * sqrt(max(1.0 - sunward * sunward, 0.0)));
    inShadowMap = vec4((worldToShadow * vec4(world.xyz + lift, 1.0)).xyz, (shadow.x - depth) * shadow.y);
#endif
#ifdef DETAILED
    base = own;
    facing = n;
    toEye = eye.xyz - world.xyz * eye.w;
    local = position * vec3(length(x), length(y), length(z));
    surface = vec2(GLOSS, DISSOLVE);
#endif
}
