#ifdef FADING
flat in float presence;
#endif

void main()
{
#ifdef FADING
    // Leaves out every other row and then all. Rows are the one pattern that the shadow's filter blends evenly.
    if (presence < (mod(gl_FragCoord.y, 2.0) < 1.0 ? 0.2 : 0.65))
        discard;
#endif
}
