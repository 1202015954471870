// What every shader of a mesh shares. Colours stay as they are shown on screen, and alpha is premultiplied.

uniform mat4 _Model;
uniform mat4 _ViewProjection;
uniform vec3 _Eye;
uniform vec4 _Tint;
uniform vec4 _UvTransform;
uniform sampler2D _MainTex;

#include "Distance.glsl"

#ifdef DISTANCE_IN_ALPHA
VARYING float vDistance;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

// Projects the vertex and returns its place in the world.
vec3 place()
{
    vec4 world = _Model * vec4(aPosition, 1.0);
    gl_Position = _ViewProjection * world;
#ifdef DISTANCE_IN_ALPHA
    vDistance = gl_Position.w / FARTHEST;
#endif
    return world.xyz;
}

vec3 worldNormal() { return normalize(mat3(_Model) * aNormal); }

vec2 mappedUv() { return aUv * _UvTransform.xy + _UvTransform.zw; }

vec4 tinted()
{
    vec4 color = aColor * _Tint;
#ifdef BLENDED
    color.rgb *= color.a;
#endif
    return color;
}
#else
out vec4 fragment;

// Without anisotropic filtering, a surface seen at a slant needs a nudge toward its sharper images.
#ifdef ANISOTROPIC
const float MIP_BIAS = 0.0;
#else
const float MIP_BIAS = -0.5;
#endif

vec4 texel(vec2 uv)
{
#ifdef TEXTURED
    vec4 color = texture(_MainTex, uv, MIP_BIAS);
#ifdef CUTOUT
    if (color.a < 0.5) discard;
    color /= color.a;
#endif
    return color;
#else
    return vec4(1.0);
#endif
}

void show(vec4 color)
{
#ifdef BLENDED
#ifdef ADDITIVE
    color.a = 0.0;
#endif
#else
#ifdef DISTANCE_IN_ALPHA
    color.a = min(vDistance, SKY_DISTANCE - 0.02);
#else
    color.a = 1.0;
#endif
#endif
    fragment = color;
}
#endif
