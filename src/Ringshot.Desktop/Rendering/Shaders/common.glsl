// Colours are sRGB throughout, as they are authored, and leave the shaders with premultiplied alpha.

layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToShadow;
    mat4 clipToRay;
    vec4 eye;           // the camera's position with w = 1, or the direction to an orthographic one with w = 0
    vec4 depthPlane;    // gives a world point's distance in front of the camera
    vec4 toSun;
    vec4 sunColor;
    vec4 skyFill;
    vec4 groundFill;
    vec4 skyColor;
    vec4 fogColor;
    vec4 fog;           // its start, and one over its length
    vec4 shadow;        // its reach, one over the length of its fade, and a texel's size in the world and in the map
};

uniform vec4 object[7];
#define LOCAL_TO_WORLD mat4(object[0], object[1], object[2], object[3])
#define TINT object[4]
#define GLOSS object[5].x
#define GLOW object[5].y
#define FOGGED object[5].z
#define DISSOLVE object[5].w
#define KEPT object[6].xy
