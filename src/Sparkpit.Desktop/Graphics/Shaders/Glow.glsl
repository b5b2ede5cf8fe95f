// GATHER shrinks the glowing pixels, BLUR smears them along uStep, and the plain form lays them over the picture.
uniform sampler2D uSource;
uniform vec4 uStep;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
out vec4 oColor;

vec3 glowAt(vec2 offset)
{
    vec4 pixel = texture(uSource, vUv + offset);

    // Squaring deepens the hue, so that a pale lamp has a coloured halo.
    return pixel.rgb * pixel.rgb * (1.0 - pixel.a);
}

vec3 pairAt(float steps)
{
    return texture(uSource, vUv + uStep.xy * steps).rgb + texture(uSource, vUv - uStep.xy * steps).rgb;
}

void main()
{
#if defined(GATHER)
    vec2 across = vec2(uStep.x, -uStep.y);
    oColor = vec4((glowAt(uStep.xy) + glowAt(-uStep.xy) + glowAt(across) + glowAt(-across)) * 0.25, 1.0);
#elif defined(BLUR)
    vec3 blurred = pairAt(0.65) * 0.29 + pairAt(2.4) * 0.15 + pairAt(4.4) * 0.06;

    // Small lamps are lifted and seas of lava held back.
    oColor = vec4(blurred * 1.5 / (1.0 + 1.3 * max(blurred.r, max(blurred.g, blurred.b))), 0.0);
#else
    oColor = texture(uSource, vUv);
#endif
}
#endif
