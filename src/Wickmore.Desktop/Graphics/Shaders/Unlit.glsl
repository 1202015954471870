// A surface in its own colours.
#include "Surface.glsl"

VARYING vec4 vColor;
VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    place();
    vColor = tinted();
    vUv = mappedUv();
}
#else
void main() { show(texel(vUv) * vColor); }
#endif
