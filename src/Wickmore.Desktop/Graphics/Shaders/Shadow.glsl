// A caster squashed onto the ground, in one flat shade.
#include "Surface.glsl"

#ifdef VERTEX
void main() { place(); }
#else
void main() { show(vec4(_Tint.rgb, 1.0) * _Tint.a); }
#endif
