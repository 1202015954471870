// The last pass: gathers the effects, then exposes and grades the picture.

uniform sampler2D _Bloom, _LensBlur, _LensDirt, _LensFlare, _LensFlare2, _DOFTexture, _GodRaysOutput, _AdaptLuminance, _LUTexture;
uniform vec3 _LensFlareColor;
uniform float _LensDirtIntensity, _Exposure, _Brightness, _Contrast, _Saturation, _ColorGradingMult;

const float NEUTRAL_EXPOSURE = 2.0;
const float USUAL_LUMINANCE = 0.45;
const float SHARPENING = 0.45;

// The picture may be stretched to the window afterwards; a little sharpening makes up for it.
vec3 sharpened(vec3 color) { return max(color + clamp((color - downsampled().rgb) * SHARPENING, -0.06, 0.06), 0.0); }

// The lookup texture is a strip of square slices: red across each, green down, blue from slice to slice.
vec3 graded(vec3 color)
{
    float size = float(textureSize(_LUTexture, 0).y);
    vec3 cell = color * (size - 1.0);
    vec2 uv = vec2((floor(cell.b) * size + cell.r + 0.5) / (size * size), 1.0 - (cell.g + 0.5) / size);
    return mix(textureLod(_LUTexture, uv, 0.0).rgb, textureLod(_LUTexture, uv + vec2(1.0 / size, 0.0), 0.0).rgb, fract(cell.b));
}

void main()
{
    vec3 color = sharpened(here().rgb);
#ifdef DOF_ON
    color = mix(color, texture(_DOFTexture, vUv).rgb, smoothstep(0.1, 0.6, defocus(here().a)));
#endif
#ifdef BLOOM_ON
    color += texture(_Bloom, vUv).rgb;
#ifdef LENS_DIRT_ON
    color += texture(_LensBlur, vUv).rgb * texture(_LensDirt, vUv).rgb * _LensDirtIntensity;
#endif
#endif
#ifdef LENS_FLARES_ON
    color += (texture(_LensFlare, vUv).rgb + texture(_LensFlare2, vUv).rgb) * _LensFlareColor;
#endif
#ifdef GODRAYS_ON
    color += texture(_GodRaysOutput, vUv).rgb;
#endif
    color *= _Exposure / NEUTRAL_EXPOSURE;
#ifdef EYE_ADAPTATION_ON
    color *= clamp(sqrt(USUAL_LUMINANCE / texture(_AdaptLuminance, vec2(0.5)).r), 0.8, 1.4);
#endif
    vec3 excess = max(color - 0.8, 0.0);
    color = (min(color, 0.8) + excess / (1.0 + 3.5 * excess)) * _Brightness;
    color = mix(vec3(dot(color, LUMA)), color, _Saturation);
    color = clamp((color - 0.5) * _Contrast + 0.5, 0.0, 1.0);
#ifdef COLOR_GRADING_ON
    color = mix(color, graded(color), _ColorGradingMult);
#endif
    fragment = vec4(color, 1.0);
}
