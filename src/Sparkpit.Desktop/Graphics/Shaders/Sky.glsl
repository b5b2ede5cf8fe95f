// A graded sky with a haze round the sun, at the far plane.
uniform vec4 uForward, uRight, uUp, uToSun, uSunColor, uZenith, uHorizon, uNadir;
VARYING vec3 vDirection;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    vDirection = uForward.xyz + uRight.xyz * corner.x + uUp.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
out vec4 oColor;

void main()
{
    vec3 direction = normalize(vDirection);
    float nearHorizon = 1.0 - abs(direction.y);
    nearHorizon *= nearHorizon;
    vec3 sky = mix(direction.y > 0.0 ? uZenith.rgb : uNadir.rgb, uHorizon.rgb, nearHorizon * nearHorizon);
    float haze = 0.012 / (1.012 - dot(direction, uToSun.xyz));
    oColor = vec4(sky + uSunColor.rgb * haze, 1.0);
}
#endif
