// The passes of the camera's post-processing. The scene's alpha holds each pixel's distance.
#include "FullScreen.glsl"
#include "Distance.glsl"

#ifndef VERTEX
uniform vec4 _BloomParams;   // blur step across, blur step up, intensity, threshold
uniform vec4 _Offsets;
uniform vec4 _DOFParameter;  // focus distance and aperture; in the bokeh passes, the blur's length across and up

const vec3 LUMA = vec3(0.299, 0.587, 0.114);

vec4 here() { return texture(_MainTex, vUv); }

vec4 downsampled()
{
    vec2 corner = 1.0 / vec2(textureSize(_MainTex, 0));
    return 0.25 * (texture(_MainTex, vUv + corner) + texture(_MainTex, vUv - corner)
        + texture(_MainTex, vUv + corner * vec2(1.0, -1.0)) + texture(_MainTex, vUv + corner * vec2(-1.0, 1.0)));
}

vec4 brightPart(vec4 color) { return vec4(max(color.rgb - _BloomParams.w, 0.0) * _BloomParams.z, 1.0); }

// The mean along a line that starts at this pixel.
vec4 smear(sampler2D image, vec2 line)
{
    const int TAPS = 8;
    vec4 sum = vec4(0.0);
    for (int i = 0; i < TAPS; i++) sum += texture(image, vUv + line * (float(i) + 0.5) / float(TAPS));
    return sum / float(TAPS);
}

// 0 in focus, 1 fully blurred.
float defocus(float away)
{
    return clamp(abs(away - _DOFParameter.x) / max(away, 0.01) * _DOFParameter.y, 0.0, 1.0);
}

#if PASS == 0
#include "Composite.glsl"

#elif PASS == 1
void main() { fragment = downsampled(); }

#elif PASS == 2
void main() { fragment = brightPart(here()); }

#elif PASS == 3
// A bell-shaped blur along one direction. The smart kind takes twice the taps, so a small light leaves no gaps.
void main()
{
#ifdef SMART_BLUR
    const int REACH = 6;
#else
    const int REACH = 3;
#endif
    vec2 stride = _Offsets.xy * _BloomParams.xy * 3.0 / float(REACH);
    vec4 sum = vec4(0.0);
    float total = 0.0;
    for (int i = -REACH; i <= REACH; i++)
    {
        float weight = exp(-2.5 * float(i * i) / float(REACH * REACH));
        sum += weight * texture(_MainTex, vUv + stride * float(i));
        total += weight;
    }
    fragment = sum / total;
}

#elif PASS == 5
// Bokeh is a hexagon made of three rhombi. First, distance gives way to blur.
void main() { fragment = vec4(here().rgb, defocus(here().a)); }

#elif PASS >= 6 && PASS <= 8
uniform sampler2D _VertBlurRT;

const vec2 UP = vec2(0.0, 1.0);
const vec2 LEFT_DOWN = vec2(-0.866, -0.5);
const vec2 RIGHT_DOWN = vec2(0.866, -0.5);

vec3 spread(sampler2D image, vec2 direction) { return smear(image, 4.0 * direction * _DOFParameter.xy * here().a).rgb; }

void main()
{
#if PASS == 6
    vec3 color = spread(_MainTex, UP);
#elif PASS == 7
    vec3 color = 0.5 * (spread(_MainTex, LEFT_DOWN) + texture(_VertBlurRT, vUv).rgb);
#else
    vec3 color = (spread(_VertBlurRT, LEFT_DOWN) + 2.0 * spread(_MainTex, RIGHT_DOWN)) / 3.0;
#endif
    fragment = vec4(color, here().a);
}

#elif PASS == 9
void main() { fragment = brightPart(downsampled()); }

#elif PASS == 10 || PASS == 11
uniform vec4 _ScreenLightPos;
uniform vec4 _GodRaysParams;  // exposure, unused, weight, density

void main()
{
    vec3 rays = smear(_MainTex, (_ScreenLightPos.xy - vUv) * _GodRaysParams.w).rgb;
#if PASS == 10
    rays *= _GodRaysParams.x * _GodRaysParams.z;
#endif
    fragment = vec4(rays, 1.0);
}

#elif PASS == 12
// Rays come from open sky near the sun, and only while the sun is in front of the camera.
uniform vec4 _ScreenLightPos;

void main()
{
    float open = smoothstep(SKY_DISTANCE - 0.02, SKY_DISTANCE, here().a) * step(0.0, _ScreenLightPos.z);
    float nearSun = 1.0 - smoothstep(0.0, 0.4, distance(vUv, _ScreenLightPos.xy));
    fragment = vec4(here().rgb * here().rgb * vec3(1.0, 0.85, 0.6) * open * nearSun, 1.0);
}

#elif PASS == 13
void main() { fragment = vec4(dot(downsampled().rgb, LUMA)); }

#elif PASS == 14
uniform sampler2D _AvgLuminance;
uniform sampler2D _LastLuminance;
uniform float _fDT;

// On the first frame there is no last value, and the eye is already used to the scene.
void main()
{
    float now = texture(_AvgLuminance, vec2(0.5)).r;
    float last = texture(_LastLuminance, vec2(0.5)).r;
    fragment = vec4(last > 0.0 ? mix(now, last, exp(-1.5 * _fDT)) : now);
}

#elif PASS == 16
uniform sampler2D _VelocityBuffer;
uniform mat4 _ToPrevViewProjCombined;
uniform float _VelocityScale;

const float SHUTTER = 0.2;
const float LONGEST_STREAK = 0.03;

// Where the velocity pass drew nothing, the pixel is taken for far scenery, which moves only with the camera.
void main()
{
    vec4 before = _ToPrevViewProjCombined * vec4(vUv * 2.0 - 1.0, 0.999, 1.0);
    vec2 own = texture(_VelocityBuffer, vUv).xy;
    vec2 moved = own != vec2(0.0) ? own : vUv - (before.xy / before.w * 0.5 + 0.5);
    vec2 streak = clamp(moved * _VelocityScale * SHUTTER, -LONGEST_STREAK, LONGEST_STREAK);
    fragment = vec4(smear(_MainTex, -streak).rgb, here().a);
}

#elif PASS == 17
uniform sampler2D _BloomHQ1, _BloomHQ2, _BloomHQ3;
uniform vec3 _BloomColor1, _BloomColor2, _BloomColor3;
uniform float _BloomHQInt1, _BloomHQInt2, _BloomHQInt3;

void main()
{
    fragment = vec4(texture(_BloomHQ1, vUv).rgb * _BloomColor1 * _BloomHQInt1
        + texture(_BloomHQ2, vUv).rgb * _BloomColor2 * _BloomHQInt2
        + texture(_BloomHQ3, vUv).rgb * _BloomColor3 * _BloomHQInt3, 1.0);
}

#else
void main() { fragment = here(); }
#endif
#endif
