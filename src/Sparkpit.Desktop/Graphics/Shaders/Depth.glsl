// Depth in a coarse and a fine channel, alone or after the normal as the camera sees it.
uniform mat4 uWorldToClip;
uniform vec4 uRight, uUp;
uniform vec4 uMode; // 1 / far plane; has normals
VARYING vec3 vNormal;
VARYING float vDepth;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 5) in vec3 aBlendPosition;
layout(location = 6) in vec3 aBlendNormal;
layout(location = 7) in mat4 aPose;

void main()
{
    gl_Position = uWorldToClip * vec4(mat3(aPose) * mix(aPosition, aBlendPosition, aPose[0].w) + aPose[3].xyz, 1.0);
    vNormal = transpose(inverse(mat3(aPose))) * mix(aNormal, aBlendNormal, aPose[0].w);
    vDepth = gl_Position.w * uMode.x;
}
#else
out vec4 oColor;

void main()
{
    vec3 normal = normalize(vNormal);
    vec2 depth = vec2(floor(vDepth * 255.0) / 255.0, fract(vDepth * 255.0));
    vec2 across = vec2(dot(normal, uRight.xyz), dot(normal, uUp.xyz)) * 0.5 + 0.5;
    oColor = uMode.y > 0.5 ? vec4(across, depth) : vec4(depth, 0.0, 1.0);
}
#endif
