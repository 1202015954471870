// Stands, boards and skyline. They fill the picture, so light and haze are worked out at the vertices.
#include "Surface.glsl"
#include "Light.glsl"

VARYING vec4 vColor;
VARYING vec3 vUvHaze;

#ifdef VERTEX
// After dark the light is the floodlights', which fall on the field and stands but not on the town.
float withinFloodlights(vec3 world)
{
    float beyond = max(smoothstep(105.0, 165.0, length(world.xz)), 0.75 * smoothstep(14.0, 45.0, world.y));
    return 1.0 - 0.8 * min(_Emission.r, 1.0) * beyond;
}

void main()
{
    vec3 world = place();
    float hazed = haze(world);
    vColor = tinted();
    vColor.rgb *= (diffuse(worldNormal()) * withinFloodlights(world) + _Glow * _Emission) * (1.0 - hazed);
    vUvHaze = vec3(mappedUv(), hazed);
}
#else
void main()
{
    vec4 color = texel(vUvHaze.xy) * vColor;
    show(vec4(color.rgb + _Haze.rgb * vUvHaze.z * color.a, color.a));
}
#endif
