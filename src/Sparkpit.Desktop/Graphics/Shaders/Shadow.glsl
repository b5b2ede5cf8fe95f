// Depth alone, from the sun; with CAMERA, from the camera, exactly where the solid meshes' own shader puts it.
#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 5) in vec3 aBlendPosition;
layout(location = 7) in mat4 aPose;
uniform mat4 uWorldToClip;

void main()
{
    vec3 world = mat3(aPose) * mix(aPosition, aBlendPosition, aPose[0].w) + aPose[3].xyz;
    gl_Position = uWorldToClip * vec4(world, 1.0);
#ifndef CAMERA
    // What lies between the sun and the map is pressed flat against it, so that it still casts.
    gl_Position.z = max(gl_Position.z, -1.0);
#endif
}
#else
void main()
{
}
#endif
