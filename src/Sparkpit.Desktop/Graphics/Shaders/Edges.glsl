// Smooths the stairs along edges after the picture is drawn, where four samples a pixel would cost too much: it finds the
// direction of the edge from the brightness of the corners, and blends along it. Alpha is blended too, since in a picture for a
// texture it is the coverage, against which the colour is premultiplied.
// With GLOW, the halo is laid over the result as the glow's own pass would have. Each pass covers the boxes it is given, so
// that the halo's look-up is paid only round what glows.
// With MARK, only pixels away from edges are finished, and the depth left behind tells which were not: 0 on an edge, 1
// elsewhere. The full filter then runs behind a depth test that passes on the edges alone, since a software driver runs every
// branch of a shader for every pixel and skips only those that fail the depth test.
uniform sampler2D uSource;
uniform vec4 uTexel; // one pixel, in texture coordinates; where the picture starts in its target, in pixels
#if defined(GLOW)
uniform sampler2D uHalo;
#endif

#ifdef VERTEX
// Boxes of the picture, two triangles each: left, bottom, right and top, from -1 to 1.
uniform vec4 uBoxes[BOXES];

void main()
{
    vec4 box = uBoxes[gl_VertexID / 6];
    int corner = gl_VertexID % 6;
    bool right = corner == 1 || corner >= 4;
    bool top = corner == 2 || corner == 3 || corner == 5;
    gl_Position = vec4(right ? box.z : box.x, top ? box.w : box.y, 0.0, 1.0);
}
#else
out vec4 oColor;

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

float brightnessAt(ivec2 pixel)
{
    return brightness(texelFetch(uSource, pixel, 0).rgb);
}

vec4 smoothed(vec2 at)
{
    ivec2 pixel = ivec2(at);
    vec4 centre = texelFetch(uSource, pixel, 0);
    float middle = brightness(centre.rgb);
    float nw = brightnessAt(pixel + ivec2(-1, 1));
    float ne = brightnessAt(pixel + ivec2(1, 1));
    float sw = brightnessAt(pixel + ivec2(-1, -1));
    float se = brightnessAt(pixel + ivec2(1, -1));
    float darkest = min(middle, min(min(nw, ne), min(sw, se)));
    float brightest = max(middle, max(max(nw, ne), max(sw, se)));
    bool isFlat = brightest - darkest < max(0.04, brightest * 0.12);
#if defined(MARK)
    gl_FragDepth = isFlat ? 1.0 : 0.0;
    return centre;
#else
    if (isFlat)
    {
        return centre;
    }

    // Across the steepest change, so along the edge; short edges are blended over less.
    vec2 along = vec2((sw + se) - (nw + ne), (nw + sw) - (ne + se));
    float damping = max((nw + ne + sw + se) * 0.03, 0.008);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -6.0, 6.0) * uTexel.xy;

    vec2 uv = at * uTexel.xy;
    vec4 near = 0.5 * (texture(uSource, uv - along / 6.0) + texture(uSource, uv + along / 6.0));
    vec4 far = 0.5 * near + 0.25 * (texture(uSource, uv - along * 0.5) + texture(uSource, uv + along * 0.5));

    // Reaching beyond the edge picks up colours that were never beside it.
    float reach = brightness(far.rgb);
    return reach < darkest || reach > brightest ? near : far;
#endif
}

void main()
{
    vec2 at = gl_FragCoord.xy - uTexel.zw;
    vec4 color = smoothed(at);
#if defined(GLOW)
    vec3 halo = texture(uHalo, at * uTexel.xy).rgb;
    color.rgb = halo + color.rgb * (1.0 - halo);
#endif
    oColor = color;
}
#endif
