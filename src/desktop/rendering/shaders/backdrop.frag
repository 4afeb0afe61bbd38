in vec2 vUv;

uniform sampler2D uSunlit, uShaded, uDepth;
uniform mat4 uClipToShadow;

out vec4 oPixel;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(uDepth, pixel, 0).r;
#ifdef SUN_ONLY
    oPixel = texelFetch(uSunlit, pixel, 0);
#else
    vec4 inMap = uClipToShadow * vec4(vec3(vUv, depth) * 2. - 1., 1.);
    oPixel = mix(texelFetch(uShaded, pixel, 0), texelFetch(uSunlit, pixel, 0), sunThroughShadowMap(inMap.xyz / inMap.w));
#endif
    gl_FragDepth = depth;
}
