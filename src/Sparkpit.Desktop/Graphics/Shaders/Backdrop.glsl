// Faint diagonal stripes that darken away from the picture, and a shadow along its edge.
uniform vec4 uColor;
uniform vec4 uPicture; // centre and half size, in pixels

#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}
#else
out vec4 oColor;

void main()
{
    vec2 at = (gl_FragCoord.xy - uPicture.xy) / uPicture.w;
    vec2 beyond = abs(at) - uPicture.zw / uPicture.w;
    float gap = max(beyond.x, beyond.y);
    float stripe = smoothstep(0.24, 0.26, abs(fract((at.x + at.y) * 3.0) - 0.5));
    float light = mix(1.7, 0.75, min(length(at) * 0.5, 1.0)) * (1.0 + 0.09 * stripe);
    oColor = vec4(uColor.rgb * light * mix(0.35, 1.0, smoothstep(0.0, 0.09, gap)), 1.0);
}
#endif
