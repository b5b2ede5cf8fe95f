// GATHER shrinks the glowing pixels and smears them sideways in one pass, BLUR smears them along uStep, and the plain form lays
// them over the picture.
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

vec3 gatheredAt(vec2 offset)
{
    vec2 across = vec2(uStep.x, -uStep.y);
    return (glowAt(offset + uStep.xy) + glowAt(offset - uStep.xy) + glowAt(offset + across) + glowAt(offset - across)) * 0.25;
}

// uStep.xy is a quarter of a shrunk pixel, and uStep.zw a whole one sideways.
vec3 gatheredPairAt(float steps)
{
    return gatheredAt(uStep.zw * steps) + gatheredAt(-uStep.zw * steps);
}

vec3 smeared(vec3 pair065, vec3 pair24, vec3 pair44)
{
    vec3 blurred = pair065 * 0.29 + pair24 * 0.15 + pair44 * 0.06;

    // Small lamps are lifted and seas of lava held back.
    return blurred * 1.5 / (1.0 + 1.3 * max(blurred.r, max(blurred.g, blurred.b)));
}

void main()
{
#if defined(GATHER)
    oColor = vec4(smeared(gatheredPairAt(0.65), gatheredPairAt(2.4), gatheredPairAt(4.4)), 0.0);
#elif defined(BLUR)
    oColor = vec4(smeared(pairAt(0.65), pairAt(2.4), pairAt(4.4)), 0.0);
#else
    oColor = texture(uSource, vUv);
#endif
}
#endif
