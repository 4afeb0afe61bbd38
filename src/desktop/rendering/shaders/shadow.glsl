uniform sampler2DShadow uShadowMap;
uniform float uShadowBlur;

float sunThroughShadowMap(vec3 point) {
    float sum = 0.;
    for (int i = 0; i < SHADOW_TAPS; i++) {
#if SHADOW_TAPS > 4
        float angle = 2.39996 * float(i), reach = sqrt((float(i) + .5) / float(SHADOW_TAPS));
#else
        float angle = 6.28319 * float(i) / float(SHADOW_TAPS) + .5, reach = .6;
#endif
        vec2 offset = vec2(cos(angle), sin(angle)) * reach * uShadowBlur;
        sum += texture(uShadowMap, vec3(point.xy + offset, point.z));
    }
    return sum / float(SHADOW_TAPS);
}

