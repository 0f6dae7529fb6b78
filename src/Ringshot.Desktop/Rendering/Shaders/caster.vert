layout(location = 0) in vec3 position;

#ifdef FADING
flat out float presence;
#endif

void main()
{
    gl_Position = vec4((worldToShadow * (LOCAL_TO_WORLD * vec4(position, 1.0))).xyz * 2.0 - 1.0, 1.0);
#ifdef FADING
    presence = TINT.a * (1.0 - DISSOLVE);
#endif
}
