// The cartoon look. It works straight on sRGB values and avoids powers and branches, since it must also run on a CPU.
uniform mat4 uWorldToClip, uWorldToShadow;
uniform vec4 uSunColor; // its alpha is how much of the fill the sun replaces
uniform vec4 uEye, uToSun, uSkyLight, uGroundLight, uRimLight, uFogColor, uFogRange;
uniform vec4 uColor, uEmission, uTiling;
uniform vec4 uMode;   // least paint; is opaque; covers what is behind; alpha carries glow
uniform vec4 uShadow; // strength; a texel in the map; a texel in metres; 1 / shadow distance
uniform vec4 uSheen;  // streaks per metre across the mesh
uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;

// Centroid sampling would cost more than the clamps that keep anti-aliased edges from overshooting.
#ifdef WITHOUT_VARYINGS
#define SURFACE_VARYING flat VARYING
#else
#define SURFACE_VARYING VARYING
#endif
SURFACE_VARYING vec4 vColor;
SURFACE_VARYING vec4 vSurface; // gloss, metal, glow, paint
VARYING vec4 vToEye;   // and the depth in metres
#if TEXTURED
VARYING vec2 vUv;
#endif
#if LIT
VARYING vec4 vNormal; // and how far across the mesh, in streaks
VARYING vec3 vShadow;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aSurface;
layout(location = 5) in vec3 aBlendPosition;
layout(location = 6) in vec3 aBlendNormal;
layout(location = 7) in mat4 aPose;

void main()
{
    mat3 axes = mat3(aPose);
    float blend = aPose[0].w;
    vec3 world = axes * mix(aPosition, aBlendPosition, blend) + aPose[3].xyz;
    gl_Position = uWorldToClip * vec4(world, 1.0);

    float paint = max(aSurface.w, uMode.x);
    vColor = aColor * vec4(mix(vec3(1.0), uColor.rgb, paint), uColor.a);
    vSurface = vec4(aSurface.xyz, paint);
    vToEye = vec4(uEye.xyz - world, gl_Position.w);
#if TEXTURED
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
#if LIT
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (mix(aNormal, aBlendNormal, blend) / max(scaleSquared, 1e-10)));
    vNormal = vec4(normal, dot(world - aPose[3].xyz, uSheen.xyz));

    // Looking the shadow up a little off the surface keeps a face from shading itself.
    vShadow = (uWorldToShadow * vec4(world + (normal * 2.4 + uToSun.xyz) * uShadow.z + uToSun.xyz * 0.01, 1.0)).xyz;
#endif
}
#else
out vec4 oColor;

#if LIT
float litAt(vec2 texels)
{
    return texture(uShadowMap, vec3(vShadow.xy + texels * uShadow.y, vShadow.z));
}

float sunlight()
{
#ifdef WITHOUT_SHADOWS
    return 1.0;
#endif
#ifdef WITHOUT_SECOND_SHADOW
    float lit = litAt(vec2(0.0));
#elif WIDE_FILTER
    float lit = 0.0;
    for (int i = 0; i < 16; i++)
    {
        lit += litAt(vec2(cos(float(i) * 2.4), sin(float(i) * 2.4)) * sqrt(float(i) + 0.5) * 0.75);
    }

    lit /= 16.0;
#else
    // Each look-up is already filtered over four texels; two of them, apart, soften the edge about as much as four did.
    float lit = (litAt(vec2(0.7, 0.35)) + litAt(vec2(-0.7, -0.35))) * 0.5;
#endif
    float inRange = clamp((1.0 - vToEye.w * uShadow.w) * 8.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * uShadow.x * inRange;
}

vec3 shade(vec3 albedo, float gloss, float metal)
{
    vec3 normal = normalize(gl_FrontFacing ? vNormal.xyz : -vNormal.xyz);
    vec3 toEye = normalize(vToEye.xyz);
    float facing = max(dot(normal, toEye), 0.0);
    float towardsSun = clamp(dot(normal, uToSun.xyz), 0.0, 1.0);
    float sun = towardsSun * (1.7 - 0.7 * towardsSun) * sunlight();

    // The sun tops the fill up instead of adding to it, so that lit colours stay near to how they were authored.
    vec3 fill = mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.5 + 0.5) * (0.86 + 0.24 * facing);
    vec3 light = fill + max(uSunColor.rgb * 1.16 - fill * uSunColor.a, 0.0) * sun;

    // Shade deepens a colour rather than greying it.
    vec3 matt = albedo * light * mix(albedo * 0.3 + 0.8, vec3(1.0), sun);

    // Metal mirrors a made-up world: dark ground, a bright horizon, and a sky with broad streaks that also cross flat plates.
    vec3 mirrored = 2.0 * facing * normal - toEye;
    float above = smoothstep(-0.7, 0.0, mirrored.y);
    float edge = (1.0 - facing) * (1.0 - facing);
    // A mesh that has no metal, or no gloss, anywhere is shaded without what they add: the same sums, less the terms that
    // would come to nothing.
#if !GLOSSY && !METALLIC
    return matt + uRimLight.rgb * (edge * edge * 0.05 * above);
#else
    float streak = smoothstep(0.1, 0.9, abs(fract(dot(mirrored, vec3(0.4, 0.3, 0.2)) + vNormal.w) - 0.5) * 2.0);
#if METALLIC
    float shine = mix(0.85, 1.25 - 0.25 * mirrored.y, above) * (0.64 + 0.5 * streak);
    vec3 color = mix(matt, albedo * (light * 0.68 + uRimLight.rgb * 0.34) * shine, min(metal * 2.0, 1.0));
#else
    vec3 color = matt;
#endif
#if !GLOSSY
    return color + uRimLight.rgb * (edge * edge * 0.05 * above);
#endif
#ifdef WITHOUT_METAL
    color = matt;
    streak = 0.0;
#endif
#ifdef WITHOUT_HIGHLIGHT
    return color;
#endif

    float aligned = max(dot(normal, normalize(toEye + uToSun.xyz)), 0.0);
    float tightness = 10.0 + 70.0 * gloss * gloss;
    float highlight = aligned / (tightness - tightness * aligned + aligned);
    return color
        + uSunColor.rgb * (gloss * sun * (highlight * highlight * 0.7 + gloss * streak * 0.07))
        + uRimLight.rgb * (edge * edge * (0.05 + 0.75 * gloss) * above);
#endif
}
#endif

void main()
{
    vec4 surface = clamp(vSurface, 0.0, 1.0);
#ifdef WITHOUT_GLOW
    surface.z = 0.0;
#endif
    vec4 albedo = max(vColor, 0.0);
#if TEXTURED && !defined(WITHOUT_TEXTURE)
    vec4 texel = texture(uTexture, vUv);
    albedo *= mix(vec4(1.0), vec4(texel.rgb / max(texel.a, 0.004), texel.a), surface.w);
#endif
#if LIT && !defined(WITHOUT_LIGHT)
    vec3 color = mix(shade(albedo.rgb, surface.x, surface.y), albedo.rgb * 1.2 + 0.06, surface.z);
#else
    vec3 color = albedo.rgb;
#endif
    color += uEmission.rgb;

    float fog = clamp(vToEye.w * uFogRange.x + uFogRange.y, 0.0, 1.0) * uFogColor.a;
#ifdef WITHOUT_FOG
    fog = 0.0;
#endif
    float glow = min(surface.z + max(uEmission.r, max(uEmission.g, uEmission.b)), 1.0) * (1.0 - fog);
    float alpha = min(max(albedo.a, uMode.y), 1.0);
    oColor = vec4(mix(color, uFogColor.rgb * uMode.z, fog) * alpha, alpha * uMode.z - glow * uMode.w);
}
#endif
