// Sun, three-colour ambient light and haze.

uniform vec3 _ToSun;
uniform vec3 _SunColor;
uniform vec3 _AmbientSky;
uniform vec3 _AmbientEquator;
uniform vec3 _AmbientGround;
uniform vec4 _Haze;
uniform vec3 _Emission;
uniform float _Glow;

vec3 ambient(vec3 normal)
{
    return mix(_AmbientEquator, normal.y > 0.0 ? _AmbientSky : _AmbientGround, abs(normal.y));
}

vec3 diffuse(vec3 normal) { return ambient(normal) + _SunColor * max(dot(normal, _ToSun), 0.0); }

// The field itself stays clear even through the long lens; only what lies beyond it fades.
float haze(vec3 world)
{
    float away = min(distance(world, _Eye), 1.5 * length(world.xz));
    return _Haze.a * (1.0 - exp(-max(away - 100.0, 0.0) / 1400.0));
}
