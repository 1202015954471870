// A graded dome with a glow round the sun. Its texture holds cloud cover in red, the clouds' lit side in green, stars in blue.
#include "Surface.glsl"
#include "Light.glsl"

uniform vec3 _HorizonColor;
uniform vec3 _ZenithColor;
uniform float _GradientFallOff;
uniform vec4 _CloudDiffuseColor;
uniform vec3 _CloudAmbientColor;
uniform float _CloudOffset;

VARYING vec3 vColor;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    // The dome stops just under the edge of the land, so that none of it is rasterised behind the grass.
    vec3 direction = vec3(aPosition.x, max(aPosition.y, -0.01 - _Eye.y / 1000.0), aPosition.z);
    gl_Position = (_ViewProjection * vec4(direction, 0.0)).xyww;
    float height = max(aPosition.y, 0.0);
    float sunward = max(dot(normalize(aPosition), normalize(_ToSun * vec3(1.0, 0.5, 1.0))), 0.0);
    vColor = mix(_HorizonColor, _ZenithColor, 1.0 - pow(1.0 - height, _GradientFallOff));
    vColor += _SunColor * 0.3 * pow(sunward, 6.0) * (1.0 - min(_Emission.r, 1.0));
    vUv = vec2(2.0 * aUv.x + _CloudOffset, aUv.y);
}
#else
void main()
{
    vec3 sheet = texture(_MainTex, vec2(vUv.x, clamp(vUv.y, 0.004, 0.996))).rgb;
    vec3 clear = vColor + sheet.b * max(_Emission.r * 3.0 - 2.0, 0.0);
    vec3 cloud = mix(_CloudAmbientColor, _CloudDiffuseColor.rgb, sheet.g);
    fragment = vec4(mix(clear, cloud, sheet.r * _CloudDiffuseColor.a), SKY_DISTANCE);
}
#endif
