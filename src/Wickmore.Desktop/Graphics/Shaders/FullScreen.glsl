// One triangle that covers the whole target.

uniform sampler2D _MainTex;

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
out vec4 fragment;
#endif
