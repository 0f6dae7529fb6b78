in vec3 ray;
out vec4 pixel;

// The sine of the angle above the horizon at which the sky has its full colour.
const float Zenith = 0.45;

void main()
{
    float haze = 1.0 - clamp(ray.y * inversesqrt(dot(ray, ray)) / Zenith, 0.0, 1.0);
    pixel = vec4(mix(skyColor.rgb, fogColor.rgb, haze * haze), 1.0);
}
