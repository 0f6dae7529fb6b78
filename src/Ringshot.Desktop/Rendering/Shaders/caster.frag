#ifdef FADING
flat in float presence;
#endif

void main()
{
#ifdef FADING
    // Leaves out up to four texels of every two by two, which the shadow's filter blends into a paler shadow.
    vec2 odd = mod(floor(gl_FragCoord.xy), 2.0);
    if (presence < fract(odd.x * 0.5 + odd.y * 0.75) + 0.125)
        discard;
#endif
}
