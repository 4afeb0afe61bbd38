uniform sampler2D uPicture;
uniform sampler2D uMask;
uniform float uMaskInversion;

in vec4 vUvs;
in vec4 vColor;
flat in vec2 vEdgeAndGreyness;

out vec4 fragment;

void main() {
    vec4 color = vColor;
#if defined(TEXT)
    float depth = texture(uPicture, vUvs.xy).a - vEdgeAndGreyness.x;
    vec4 uvPerPixel = vec4(dFdx(vUvs.xy), dFdy(vUvs.xy));
    color *= clamp(depth * inversesqrt(dot(uvPerPixel, uvPerPixel) * .5) / DEPTH_PER_UV + .5, 0., 1.);
#elif defined(PREMULTIPLIED)
    color *= texture(uPicture, vUvs.xy);
#elif defined(STRAIGHT)
    vec4 texel = texture(uPicture, vUvs.xy);
    color *= vec4(texel.rgb * texel.a, texel.a);
#endif
#ifdef MASKED
    vec2 within = step(abs(vUvs.zw - .5), vec2(.5));
    color *= abs(uMaskInversion - texture(uMask, vUvs.zw).a * within.x * within.y);
#endif
    vec3 grey = mix(vec3(.42, .34, .53) * color.a, vec3(color.a), dot(color.rgb, vec3(.3, .55, .15)) / max(color.a, .01) * 1.25 - .25);
    fragment = vec4(mix(color.rgb, grey, vEdgeAndGreyness.y), color.a);
}
