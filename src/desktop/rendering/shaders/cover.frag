in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 oPixel;

vec4 at(vec2 offset) { return texture(uPicture, vUv + offset * uTexel); }

void main() {
    oPixel = at(vec2(0.));
#ifdef SMOOTH_EDGES
    // Finds the run of an edge from the pixel's four corners, and blurs along it only. Pastels that meet often differ
    // in hue alone, so the slope is taken in whatever colour changes most.
    vec3 rising = at(vec2(.5, .5)).rgb - at(vec2(-.5, -.5)).rgb, falling = at(vec2(.5, -.5)).rgb - at(vec2(-.5, .5)).rgb;
    vec3 change = dot(rising, rising) > dot(falling, falling) ? rising : falling;
    vec2 along = vec2(dot(falling - rising, change), dot(falling + rising, change));
    along *= .7 * inversesqrt(dot(along, along) + 1e-12);
    oPixel = mix(oPixel, (at(along) + at(-along)) * .5, smoothstep(.0005, .012, dot(change, change)));
#endif
}
