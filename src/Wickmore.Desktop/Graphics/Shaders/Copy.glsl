// An image, unchanged.
#include "FullScreen.glsl"

#ifndef VERTEX
void main()
{
    fragment = texture(_MainTex, vUv);
#ifndef BLENDED
    fragment.a = 1.0;
#endif
}
#endif
