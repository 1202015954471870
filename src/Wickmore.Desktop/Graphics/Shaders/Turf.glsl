// Mown grass. The mower's bands are computed, with edges one pixel wide, so they neither blur nor shimmer.
#include "Surface.glsl"
#include "Light.glsl"

// Each cut is (bands per metre along x, along z, outward from the centre, strength).
uniform vec4 _FirstCut;
uniform vec4 _SecondCut;

VARYING vec3 vColor;
VARYING vec2 vGround;

#ifdef VERTEX
void main()
{
    vGround = place().xz;
    vColor = tinted().rgb * diffuse(vec3(0.0, 1.0, 0.0));
}
#else
const float MOWER_EDGE = 0.025;

float bands(vec4 cut, float radius)
{
    float along = dot(vGround, cut.xy) + radius * cut.z + 0.5;
    float wave = 2.0 * abs(fract(along * 0.5 + 0.25) - 0.5) - 0.5;
    return cut.w * clamp(wave / (0.75 * fwidth(along) + MOWER_EDGE), -1.0, 1.0);
}

void main()
{
    float radius = length(vGround);
    vec3 grain = 2.0 * texture(_MainTex, vGround * _UvTransform.xy, 3.0 * MIP_BIAS).rgb;
    grain *= 2.0 * texture(_MainTex, vGround * _UvTransform.xx * 3.7, 2.0 * MIP_BIAS).g;
#ifdef RICH
    grain *= 0.6 + 0.8 * texture(_MainTex, vGround.yx * _UvTransform.xy * 0.13).rgb;
#endif
    float mown = bands(_FirstCut, radius) + bands(_SecondCut, radius);
    show(vec4(vColor * grain * (1.0 + mown * vec3(1.25, 1.0, 0.9)), 1.0));
}
#endif
