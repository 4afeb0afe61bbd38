in vec3 vWorld, vNormal, vRest, vShadow;
in vec4 vColor;
in vec2 vShade, vUv;
in float vFog;

uniform mat4 uModel;
uniform vec3 uEye, uToSun, uSunTint, uAmbientTint, uFogColor, uEmission, uOcclusionTint;
uniform vec4 uFinish; // wrap, specular, power, rim
uniform vec2 uWarmthAndFlatness;
uniform vec2 uBlending; // the least alpha, and how much of what lies behind is hidden
uniform float uTime;
uniform sampler2D uTexture, uGrain;

out vec4 oPixel;

struct Surface {
    vec3 color; float alpha; vec3 normal; vec3 emission; float occlusion; float sun;
    float wrap, specular, power, rim; vec3 occlusionTint; float warmth, flatness;
};

vec3 hex(int rgb) { return vec3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255.; }

float inside(float d) { return clamp(.5 - d / max(fwidth(d), 1e-6), 0., 1.); }

float ramp(float zeroAt, float oneAt, float x) {
    float t = clamp((x - zeroAt) / (oneAt - zeroAt), 0., 1.);
    return t * t * (3. - 2. * t);
}

float grain(vec2 uv) { return texture(uGrain, uv).r; }

#ifdef PAINTED
void paint(inout Surface s);
#endif

// Light is never grey: the ambient is high and tinted, and occlusion has a colour of its own.
vec3 lightSurface(Surface s) {
    const vec3 GROUND = vec3(.58, .46, .46), SKY = vec3(.56, .55, .65), SUN = vec3(.52, .47, .37);
    const float KNEE = .8;

    vec3 n = s.normal, toEye = normalize(uEye - vWorld), albedo = s.color * s.color;
    float facing = max(dot(n, toEye), 0.), open = clamp(s.occlusion, .15, 1.), sun = clamp(s.sun, 0., 1.);
    float diffuse = ramp(-s.wrap, 1., dot(n, uToSun)) * mix(.12, 1., sun), dark = 1. - diffuse;
    vec3 reached = exp2(log2(open) * s.occlusionTint);

    vec3 ambient = mix(GROUND, SKY, n.y * .5 + .5) + .13 * facing + (1. - s.warmth) * .16 * dark * (1. - abs(n.y));
    vec3 glow = vec3(.52, 0., -.06) * diffuse * reached + vec3(.07, 0., -.015);
    vec3 light = ambient * uAmbientTint * reached + SUN * uSunTint * diffuse * (.5 + .5 * reached);
    light += s.warmth * dark * glow;

    float edge = 1. - facing;
    float highlight = pow(max(dot(n, normalize(uToSun + toEye)), 1e-4), s.power) * s.specular * sun;
    vec3 rim = s.rim * edge * edge * edge * (.7 + .5 * n.y + .3 * n.x) * mix(albedo, vec3(1., .95, .95), .5);
    vec3 lit = albedo * mix(light, vec3(1.), s.flatness) + (highlight + rim) * open + s.emission;

    // Bright light rolls off instead of clipping, but what ignores light keeps its exact colour.
    vec3 over = max(lit - KNEE, 0.) / (1. - KNEE);
    vec3 rolled = min(lit, KNEE) + (1. - KNEE) * (1. - 1. / (1. + over + .68 * over * over));
    return sqrt(max(mix(rolled, lit, s.flatness), 0.));
}

void main() {
    // Multisampling reads a thin triangle's colours from beyond its edge.
    vec4 color = max(vColor, 0.);
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
#ifdef PREMULTIPLIED
    texel.rgb /= max(texel.a, 1e-4);
#endif
    color *= texel;
#endif

#ifdef UNLIT
    color.rgb = sqrt(color.rgb * color.rgb + uEmission);
#else
    Surface s = Surface(
        color.rgb, color.a, normalize(gl_FrontFacing ? vNormal : -vNormal), uEmission, vShade.x, vShade.y,
        uFinish.x, uFinish.y, uFinish.z, uFinish.w, uOcclusionTint, uWarmthAndFlatness.x, uWarmthAndFlatness.y);
#ifdef SHADOWED
    s.sun = min(s.sun, sunThroughShadowMap(vShadow));
#endif
#ifdef PAINTED
    paint(s);
    s.normal = normalize(s.normal);
#endif
    color = vec4(lightSurface(s), s.alpha);
#endif

#ifdef FOGGED
    color.rgb = mix(color.rgb, uFogColor * uBlending.y, clamp(vFog, 0., 1.));
#endif
    float alpha = clamp(color.a, uBlending.x, 1.);
    oPixel = vec4(min(color.rgb, 1.), uBlending.y) * alpha;
}
