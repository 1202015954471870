// Figures and props: soft wrapped sunlight, a rim that lifts them off the grass, and a highlight.
#include "Surface.glsl"
#include "Light.glsl"

uniform float _Gloss;
uniform float _Outline;
// A skin tone that multiplies the surface; its alpha is 0 on a material that has none.
uniform vec4 _SkinColor;

VARYING vec4 vColor;
VARYING vec2 vUv;
VARYING vec3 vNormal;
VARYING vec3 vToEye;

#ifdef VERTEX
void main()
{
    vToEye = normalize(_Eye - place());
    vNormal = worldNormal();
    vColor = tinted() * vec4(mix(vec3(1.0), _SkinColor.rgb, _SkinColor.a), 1.0);
    vUv = mappedUv();
}
#else
const float WRAP = 0.3;

// Without a post-processing pass, whites roll off here instead of clipping flat.
vec3 toneMapped(vec3 color)
{
#ifdef PER_OBJECT_TONE_MAPPING_OFF
    return color;
#else
    vec3 excess = max(color - 0.8, 0.0);
    return min(color, 0.8) + excess / (1.0 + 3.5 * excess);
#endif
}

void main()
{
    vec4 base = texel(vUv) * vColor;
    vec3 normal = normalize(vNormal);
    float facing = dot(normal, vToEye);
    normal *= facing < -0.3 ? -1.0 : 1.0;

    // A fill light from the camera keeps a face readable against the sun.
    float sunlit = max(dot(normal, _ToSun) + WRAP, 0.0) / (1.0 + WRAP);
    vec3 light = 0.85 * ambient(normal) + _SunColor * sunlit + mix(0.36, 0.12, sunlit) * abs(facing) + _Glow * _Emission;
    float edge = 1.0 - abs(facing);
    vec3 rim = (0.3 * base.rgb + 0.14) * _AmbientSky * edge * edge * edge * (1.2 + normal.y);
    float highlight = pow(max(dot(normal, normalize(vToEye + _ToSun)), 0.0), 12.0 + 50.0 * _Gloss) * (0.05 + 0.9 * _Gloss);

    // An outlined thing is bright in the middle and dark at the edge, so it shows against any background.
    float outlined = mix(1.0, 1.3 - 0.95 * smoothstep(0.3, 0.62, edge), _Outline);
    show(vec4(toneMapped(outlined * (base.rgb * light + (rim + _SunColor * highlight) * base.a)), base.a));
}
#endif
