in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 oPixel;

vec4 at(vec2 offset) { return texture(uPicture, vUv + offset * uTexel); }

void main() {
    oPixel = at(vec2(0.));
#ifdef SMOOTH_EDGES
    // Finds the run of an edge from the green of the four corners, and blurs along it only.
    float a = at(vec2(-.5, -.5)).g, b = at(vec2(.5, -.5)).g, c = at(vec2(-.5, .5)).g, d = at(vec2(.5, .5)).g;
    float contrast = max(max(a, b), max(c, d)) - min(min(a, b), min(c, d));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along *= .7 * inversesqrt(dot(along, along) + 1e-8);
    oPixel = mix(oPixel, (at(along) + at(-along)) * .5, smoothstep(.02, .09, contrast));
#endif
}
