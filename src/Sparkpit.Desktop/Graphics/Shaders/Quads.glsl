// Unlit quads whose colours are already premultiplied.
uniform mat4 uWorldToClip;
uniform sampler2D uTexture;
VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

void main()
{
    vUv = aUv;
    vColor = aColor;
    gl_Position = uWorldToClip * vec4(aPosition, 1.0);
}
#else
out vec4 oColor;

void main()
{
    oColor = texture(uTexture, vUv) * vColor;
}
#endif
