// How far each point has moved across the picture since the last frame, in fractions of its size.
#include "Surface.glsl"

uniform mat4 _KineblurVPMatrix;
uniform mat4 _KineblurBackMatrix;

VARYING vec3 vNow;
VARYING vec3 vBefore;

#ifdef VERTEX
void main()
{
    vBefore = (_KineblurVPMatrix * _KineblurBackMatrix * vec4(place(), 1.0)).xyw;
    vNow = gl_Position.xyw;
}
#else
void main() { fragment = vec4(0.5 * (vNow.xy / vNow.z - vBefore.xy / max(vBefore.z, 0.001)), 0.0, 1.0); }
#endif
