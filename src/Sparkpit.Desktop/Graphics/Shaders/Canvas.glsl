// Pictures and letters of the canvas. A letter's alpha is a distance field, which changes by FIELD_SLOPE across the atlas.
uniform mat4 uToClip;
uniform vec4 uMask; // centre and half size
uniform vec4 uMaskRadius;
uniform sampler2D uTexture;
VARYING vec4 vUvAndRadial;
VARYING vec4 vColor;
flat VARYING vec4 vOuterColor;
flat VARYING vec3 vShading; // a letter's edge, or 0; is grey; adds light
#ifdef CLIPPED
VARYING vec2 vFromMask;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aOuterColor;
layout(location = 4) in vec2 aRadial;
layout(location = 5) in vec3 aShading;

void main()
{
    vUvAndRadial = vec4(aUv, aRadial);
    vColor = aColor;
    vOuterColor = aOuterColor;
    vShading = aShading;
#ifdef CLIPPED
    vFromMask = aPosition.xy - uMask.xy;
#endif
    gl_Position = uToClip * vec4(aPosition, 1.0);
}
#else
out vec4 oColor;

void main()
{
    vec2 uv = vUvAndRadial.xy;
    vec4 texel = texture(uTexture, uv);
    float fieldPerPixel = max(length(vec2(dFdx(uv.y), dFdy(uv.y))) * FIELD_SLOPE, 1e-4);

    // Tiny letters sharpen rather than fade into the square of their field.
    float cover = clamp((texel.a - vShading.x) / min(fieldPerPixel, 1.9 * vShading.x + 1e-4) + 0.5, 0.0, 1.0);
    texel = vShading.x > 0.0 ? vec4(cover) : texel;

    vec4 tint = mix(vColor, vOuterColor, min(length(vUvAndRadial.zw), 1.0));
    vec3 color = texel.rgb * tint.rgb;
    color = mix(color, vec3(dot(color, vec3(0.299, 0.587, 0.114))), vShading.y);
#ifdef CLIPPED
    vec2 corner = abs(vFromMask) - uMask.zw + uMaskRadius.x;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - uMaskRadius.x;
    tint.a *= clamp(0.5 - outside / max(fwidth(vFromMask.y), 1e-5), 0.0, 1.0);
#endif
    oColor = vec4(color, texel.a * (1.0 - vShading.z)) * tint.a;
}
#endif
